/*
 * Names a stage by chapter and number, both counted from 1, and derives its acts and its route
 * file from them. The valid stages come from the game's own constants, and a text is parsed by
 * comparing it with the written form of each.
 */
namespace WennasWay.Tools.Stages;

/// <summary>A built-in stage, written "3-4".</summary>
public readonly record struct StageId(int Chapter, int Number)
{
    private static readonly int[,] ActCounts = new GameMgr().m_iStageActNum;

    public static IReadOnlyList<StageId> All { get; } =
    [..
        from chapter in Enumerable.Range(1, GameMgr.ChapterCount)
        from number in Enumerable.Range(1, GameMgr.StagesPerChapter)
        select new StageId(chapter, number)
    ];

    /// <summary>Those that have a route.</summary>
    public static IReadOnlyList<StageId> Routed => [.. All.Where(stage => File.Exists(stage.RouteFile))];

    public bool IsFinale => this == All[^1];

    public IReadOnlyList<ActId> Acts
    {
        get
        {
            var stage = this;
            return [.. Enumerable.Range(1, ActCounts[Chapter - 1, Number - 1]).Select(act => new ActId(stage, act))];
        }
    }

    public string RouteFile => Path.Combine(Repository.RoutesFolder, $"{this}.play");

    /// <summary>
    /// The cast to a nullable turns a miss into null; without it, FirstOrDefault would return the
    /// stage 0-0 and nothing would be thrown.
    /// </summary>
    public static StageId Parse(string text) =>
        All.Where(stage => stage.ToString() == text).Cast<StageId?>().FirstOrDefault()
        ?? throw new FormatException($"There is no stage \"{text}\". They run from {All[0]} to {All[^1]}.");

    public override string ToString() => $"{Chapter}-{Number}";
}
