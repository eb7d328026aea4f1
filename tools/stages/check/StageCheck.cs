/*
 * Runs the whole check in the constructor, so a finished object only holds results. Missing or
 * outdated files end it at once, because playing would prove nothing about the maps. The map rules
 * come next, then the route as written; only if that succeeds is the stage played three more times
 * at once, twice with shifted jumps and once with careless turns of his. Each playthrough has its
 * own game, and the problems are gathered in one list.
 */
namespace WennasWay.Tools.Stages;

/// <summary>Plays a stage by its route, and again in the ways that the rules ask, and lists what is wrong.</summary>
public sealed class StageCheck
{
    private const int JumpTolerance = 4;
    private const float ShortestRun = 10, LongestRun = 45;
    private const int FirstPuzzleChapter = 2;

    /// <summary>In cells: any nearer, and she bounces him.</summary>
    private const float BounceReach = 1;

    private readonly IReadOnlyList<ActMap> _maps;
    private readonly string _routeFile;
    private readonly List<string> _problems = [];
    private readonly Dictionary<ActId, bool> _puzzles = [];

    public StageCheck(StageId stage, IReadOnlyList<ActMap> allMaps, string routeFile)
    {
        Stage = stage;
        _routeFile = routeFile;
        _maps = [.. allMaps.Where(map => map.Id.Stage == stage)];
        _problems.AddRange(stage.Acts.Except(_maps.Select(map => map.Id)).Select(act => $"there is no map {act}.map"));
        _problems.AddRange(_maps.Where(map => !StageBaker.IsUpToDate(map))
            .Select(map => $"{map.Id}.map has changed: run bake"));
        if (!File.Exists(routeFile))
            _problems.Add($"there is no route {stage}.play");
        Acts = [.. _maps.Select(map => new ActRecord(map))];
        // Acts is already filled with empty records here, so a report can still list the maps.
        if (_problems.Count > 0)
            return;

        _problems.AddRange(MapRules.Problems(_maps, allMaps));
        if (!PlayAsWritten())
            return;
        // The tasks return their problems instead of adding to the shared list, which is not made
        // for several threads. Their results come in the order written here, whichever ends first.
        // Only PlayCarelessly fills the puzzles.
        var others = Task.WhenAll(
            Task.Run(() => PlayShifted(-JumpTolerance)),
            Task.Run(() => PlayShifted(JumpTolerance)),
            Task.Run(PlayCarelessly));
        _problems.AddRange(others.Result.SelectMany(problems => problems));
    }

    public StageId Stage { get; }
    public IReadOnlyList<string> Problems => _problems;

    /// <summary>For each act that was tried so: whether only holding Right fails.</summary>
    public IReadOnlyDictionary<ActId, bool> Puzzles => _puzzles;

    /// <summary>What the route did, as far as it came.</summary>
    internal IReadOnlyList<ActRecord> Acts { get; private set; }

    private bool PlayAsWritten()
    {
        using var game = new Playthrough(Stage, _maps);
        // Taken before playing, so that a route that fails still shows how far it came.
        Acts = game.Acts;
        if (game.Play(_routeFile) is { } failure)
        {
            _problems.Add($"rule 1: {failure}");
            return false;
        }

        if (game.HasStrayJumps)
            _problems.Add("rule 2: every jump of hers must be written with the command \"jump\"");
        if (!game.HasPhoto)
            _problems.Add("rule 5: the route misses the photo");
        // The finale is exempt from both rules. His first recorded place stands for where he
        // starts, which needs a turn that was played.
        foreach (var act in Acts.Where(_ => !Stage.IsFinale))
        {
            if (ActRecord.Seconds(act.Run.Count) is < ShortestRun or > LongestRun)
                _problems.Add($"act {act.Map.Id.Number}: rule 6: her run must take {ShortestRun} to {LongestRun} s");
            if (act.Run.Any(place => Vector2.Distance(place, act.Walk[0]) <= BounceReach))
                _problems.Add($"act {act.Map.Id.Number}: he must start more than a cell from her path");
        }
        return true;
    }

    private List<string> PlayShifted(int frames)
    {
        using var game = new Playthrough(Stage, _maps, frames);
        return game.Play(_routeFile) is { } failure
            ? [$"rule 2: with her jumps {Math.Abs(frames)} frames {(frames < 0 ? "early" : "late")}: {failure}"]
            : [];
    }

    /// <summary>In each act he first stands still, then only holds Right, and then follows the route.</summary>
    private List<string> PlayCarelessly()
    {
        List<string> problems = [];
        using var game = new Playthrough(Stage, _maps);
        var failure = Stage.IsFinale ? null : game.Play(_routeFile, playsInstead: act =>
        {
            // With no keys given, he stands still until the act is cleared, the attempt restarts
            // or the time runs out.
            var cleared = game.ClearsHolding(act);
            if (cleared)
                problems.Add($"act {act}: rule 3: it is cleared although he stands still");
            // Earlier chapters are tried with standing still only, and so add nothing to the
            // puzzles.
            if (Stage.Chapter < FirstPuzzleChapter)
                return cleared;

            // An act that is cleared by standing still is not tried again with Right, and counts
            // as no puzzle.
            cleared = cleared || game.ClearsHolding(act, Key.Right);
            _puzzles[new ActId(Stage, act)] = !cleared;
            // True makes the playthrough skip the route's commands until his next turn, since this
            // act is already behind him.
            return cleared;
        });
        return failure is null ? problems : [.. problems, $"rule 1: as his second attempt at an act: {failure}"];
    }
}
