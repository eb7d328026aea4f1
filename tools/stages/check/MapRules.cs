/*
 * Judges a stage's maps without playing them, and yields each broken rule as a message. Problems
 * counts the photos over the whole stage, and then takes each act through its layout, the object
 * pools, its story lines and a comparison with all other maps. The comparison lines up two maps at
 * every shift by voting. Results are produced lazily, so the work is done as the caller enumerates
 * them.
 */
using static WennasWay.Game.OBJECT_ID;

namespace WennasWay.Tools.Stages;

/// <summary>The rules that can be judged from the maps alone.</summary>
public static class MapRules
{
    /// <summary>Two acts are copies when this share of their features coincides at some shift.</summary>
    private const float CopyLikeness = 0.85f;

    /// <summary>How many rows her start may lie above or below the goal before it.</summary>
    private const int LargestStep = 2;

    private static readonly (OBJECT_ID Kind, int Size)[] Pools =
        [(BOX, ObjectPool.BoxCount), (FLOOR, ObjectPool.FloorCount), (SPIKE, ObjectPool.SpikeCount)];

    /// <summary>What is wrong with the acts of a stage, also when they are set beside all the others.</summary>
    public static IEnumerable<string> Problems(IReadOnlyList<ActMap> acts, IReadOnlyList<ActMap> others)
    {
        var photos = acts.Sum(act => act.All(PHOTO).Count());
        if (photos != 1)
            yield return $"rule 5: the stage has {photos} photos";

        var story = Repository.NewResources().Strings(Language.All[0].Name);
        foreach (var (index, act) in acts.Index())
        {
            // The first act has no act before it, so it gets null there. For the pools, the act
            // after the last is the first again.
            var problems = Layout(act, acts.ElementAtOrDefault(index - 1))
                .Concat(PoolsOverrun(act, acts[(index + 1) % acts.Count]))
                .Concat(UnmatchedLines(act, story))
                .Concat(others.Where(other => other.Id != act.Id && Likeness(act, other) >= CopyLikeness)
                    .Select(other => $"rule 7: it is a copy of {other.Id}"));
            foreach (var problem in problems)
                yield return $"act {act.Id.Number}: {problem}";
        }
    }

    /// <summary>The largest share of their walkable ground and their obstacles that any shift makes coincide.</summary>
    private static float Likeness(ActMap a, ActMap b)
    {
        var (first, second) = (Features(a), Features(b));
        // Every pair of features of one kind votes for the shift that would bring them together,
        // and the fullest slot is the best match. The grid's size is added to keep indices
        // positive: columns 5 and 3 vote at StageGrid.Columns + 2, and equal columns at
        // StageGrid.Columns itself.
        var votes = new int[2 * StageGrid.Columns, 2 * StageGrid.Rows];
        var most = 0;
        foreach (var (cell, kind) in first)
        {
            foreach (var (other, otherKind) in second)
            {
                var shift = cell.Step(StageGrid.Columns - other.Column, StageGrid.Rows - other.Row);
                if (kind == otherKind)
                    most = Math.Max(most, ++votes[shift.Column, shift.Row]);
            }
        }
        // Dividing by the larger count keeps a small map from being a copy just because a bigger
        // one contains it. With 20 features in the larger, 17 that coincide reach the limit.
        return (float)most / Math.Max(first.Count, second.Count);
    }

    /// <summary>
    /// Only a box with no box on top of it counts, so a stack of three gives one feature and the
    /// filling below the ground does not sway the likeness. Dressing is left out.
    /// </summary>
    private static List<(Cell Cell, OBJECT_ID Kind)> Features(ActMap map) =>
    [..
        from mark in map.Marks
        where mark.Sign.Kind is BOX ? !map.IsBox(mark.Cell.Step(0, 1)) : !mark.Sign.IsDressing
        select (mark.Cell, mark.Sign.Kind)
    ];

    /// <summary>
    /// Single throws unless the map has exactly one of the kind, so ask only for kinds that occur
    /// once.
    /// </summary>
    private static Cell CellOf(ActMap map, OBJECT_ID kind) => Cell.At(map.All(kind).Single().Position);

    private static IEnumerable<string> Layout(ActMap act, ActMap? before)
    {
        if (act.Idea == "")
            yield return "the map's first line must be a comment that states its idea";
        if (!act.IsBox(CellOf(act, RUNNER).Step(0, -1)) || !act.IsBox(CellOf(act, GUARDIAN).Step(0, -1)))
            yield return "both characters must start on a box";
        if (CellOf(act, GOAL).Column == act.Columns)
            yield return "the goal must not be in the last column";
        if (before is null)
            yield break;

        var goalRow = CellOf(before, GOAL).Row;
        // A goal in row 5 allows her to start in rows 3 to 7.
        if (Math.Abs(CellOf(act, RUNNER).Row - goalRow) > LargestStep)
            yield return $"she must start within {LargestStep} rows of the goal before, in row {goalRow}";
    }

    private static IEnumerable<string> PoolsOverrun(ActMap act, ActMap next) =>
        from pool in Pools
        let needed = act.All(pool.Kind).Count() + next.All(pool.Kind).Count()
        where needed > pool.Size
        select $"rule 6: with act {next.Id.Number} it needs {needed} of the {pool.Size} "
            + $"in the pool of kind {pool.Kind}";

    private static IEnumerable<string> UnmatchedLines(ActMap act, IReadOnlyDictionary<string, string> story)
    {
        // Counting stops at the first missing key, so the story's lines must be numbered from 1
        // without gaps.
        var written = Enumerable.Range(1, int.MaxValue)
            .TakeWhile(line => story.ContainsKey(act.Id.StoryKey(line))).Count();
        var placed = act.All(TEXTFLOAT).Count(line => line.Entry.Text != TextFloat_Pos.LogoKey);
        if (placed != written)
            yield return $"the story has {written} lines for it, and the map has {placed}";
    }
}
