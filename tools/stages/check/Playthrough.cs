using System.Globalization;
using static WennasWay.Tools.StageView;

namespace WennasWay.Tools.Stages;

/// <summary>One game of a stage, played by its route. A restart that the route did not ask for ends it.</summary>
internal sealed class Playthrough : IDisposable
{
    /// <summary>What an attempt may take beyond her replay, for a crash and its fade or a vehicle's leaving.</summary>
    private const int ClosingFrames = 20 * Clock.FramesPerSecond;

    private readonly StageId _stage;
    private readonly GameDriver _game = new();
    private readonly ScriptRunner _script;
    private readonly Recorder _recorder;
    private int _allowedRestarts;

    public Playthrough(StageId stage, IEnumerable<ActMap> maps, int jumpShift = 0)
    {
        _stage = stage;
        _recorder = new Recorder(maps);
        _script = new ScriptRunner(_game, Console.Out) { Route = { JumpShift = jumpShift } };
        _game.Advanced += Watch;
    }

    public IReadOnlyList<ActRecord> Acts => _recorder.Acts;

    /// <summary>Whether she jumped other than by the command "jump", which alone can be shifted.</summary>
    public bool HasStrayJumps { get; private set; }

    public bool HasPhoto => GameMgr.getInstance.m_PhotoInfo[_stage.Chapter - 1].m_bPhotoGet[_stage.Number - 1];

    /// <summary>Plays the route, and returns what went wrong if anything did.</summary>
    /// <param name="playsInstead">Is offered each of his turns first, and says whether it has cleared that act.</param>
    public string? Play(string routeFile, Func<int, bool>? playsInstead = null)
    {
        var skipping = false;
        try
        {
            _script.RunFile(routeFile, runs: (command, argument) =>
            {
                if (command == "his")
                    skipping = playsInstead?.Invoke(int.Parse(argument, CultureInfo.InvariantCulture)) ?? false;
                HasStrayJumps |= SceneStatus.instance?.m_iJumpCount > _script.Route.Jumps;

                // The route's own ending goes on into the next stage, which is not this check's concern.
                return !skipping && command != "finish";
            });
            _script.Route.AwaitEnd();
            return _game.Errors.Count > 0 ? $"an error was logged: {_game.Errors[0]}" : null;
        }
        catch (Exception failure) when (failure is ScriptException or UnmetConditionException)
        {
            return failure.InnerException is null or FormatException
                ? failure.Message
                : $"{failure.Message}\n{failure.InnerException}";
        }
    }

    /// <summary>Plays his turn of an act with only these keys held, and says whether that clears it.</summary>
    public bool ClearsHolding(int act, params ReadOnlySpan<Key> keys)
    {
        _script.Route.His(act);
        var restarts = _allowedRestarts;
        _allowedRestarts = restarts + 1;
        foreach (var key in keys)
            _game.Down(key);
        _game.TryUntil(() => Restarts > restarts || IsCleared(), Acts[act - 1].Run.Count * 2 + ClosingFrames);
        foreach (var key in keys)
            _game.Up(key);
        _allowedRestarts = Restarts ?? restarts;
        return IsCleared();

        bool IsCleared() => ActNumber != act || HasEnded;
    }

    public void Dispose() => _game.Dispose();

    private void Watch()
    {
        if (Restarts > _allowedRestarts)
            throw new UnmetConditionException(_recorder.Mishap());
        _recorder.Watch();
    }
}
