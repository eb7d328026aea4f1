/*
 * Writes a table with one line for each act, the problems of each stage below its acts, and then
 * the totals. Print goes through the checks in the order given and returns the verdict that
 * decides the caller's exit code. The share of puzzles is judged over all checks together, after
 * the stages.
 */
namespace WennasWay.Tools.Stages;

/// <summary>Prints what the checks found.</summary>
internal sealed class CheckReport(TextWriter output, bool showsFlights)
{
    /// <summary>
    /// The headings and the rows share this format, so a new column has to be added here and in
    /// both calls. A negative width aligns to the left.
    /// </summary>
    private const string Layout = "{0,-7}{1,8}{2,7}{3,9}{4,8}{5,8}{6,8}  {7}";

    /// <summary>Returns whether every rule holds.</summary>
    public bool Print(IReadOnlyList<StageCheck> checks)
    {
        output.WriteLine(Layout, "act", "size", "boxes", "objects", "her s", "his s", "spare s", "puzzle");
        foreach (var check in checks)
        {
            foreach (var act in check.Acts)
                PrintAct(act, PuzzleColumn(check, act));
            foreach (var problem in check.Problems)
                output.WriteLine($"FAILED {check.Stage}: {problem}");
        }

        var failed = checks.Count(check => check.Problems.Count > 0);
        output.WriteLine($"{checks.Count - failed} of {checks.Count} stages pass.");
        // The puzzles are judged first because that call also prints its line; the other way
        // round, a failed stage would suppress it.
        return HasEnoughPuzzles(checks) && failed == 0;
    }

    /// <summary>Empty for an act that was not tried with only Right held.</summary>
    private static string PuzzleColumn(StageCheck check, ActRecord act)
    {
        if (!check.Puzzles.TryGetValue(act.Map.Id, out var isPuzzle))
            return "";
        return isPuzzle ? "yes" : "no";
    }

    /// <summary>The share is asked of the game as a whole, so a check of fewer stages only reports it.</summary>
    private bool HasEnoughPuzzles(IReadOnlyList<StageCheck> checks)
    {
        var tried = checks.SelectMany(check => check.Puzzles.Values).ToList();
        var puzzles = tried.Count(isPuzzle => isPuzzle);
        // Multiplying avoids a rounded division: of 30 acts tried, 20 puzzles give 60 >= 60 and
        // hold, while 19 give 57 and fail.
        var holds = checks.Count < StageId.All.Count || puzzles * 3 >= tried.Count * 2;
        var verdict = $"rule 4: {puzzles} of {tried.Count} acts are puzzles; the game needs two thirds.";
        if (tried.Count > 0)
            output.WriteLine(holds ? verdict : $"FAILED {verdict}");
        return holds;
    }

    private void PrintAct(ActRecord act, string puzzle)
    {
        var map = act.Map;
        var boxes = map.All(OBJECT_ID.BOX).Count();
        var others = map.Objects.Count - boxes - map.All(OBJECT_ID.FLOOR).Count();
        var (hers, his) = (ActRecord.Seconds(act.Run.Count), ActRecord.Seconds(act.Walk.Count));
        output.WriteLine(
            Layout, map.Id, $"{map.Columns}x{map.Rows}", boxes, others,
            $"{hers:F1}", $"{his:F1}", $"{act.Spare:F1}", puzzle);
        // The listing of flights is indented below its act, and is only wanted on request.
        if (!showsFlights)
            return;

        foreach (var flight in Flight.In(act.Run))
            output.WriteLine($"    her {flight.Describe(act.Run)}");
        foreach (var flight in Flight.In(act.Walk))
            output.WriteLine($"    him {flight.Describe(act.Walk)}  her.col {act.Replay[flight.Start].X:F1}");
    }
}
