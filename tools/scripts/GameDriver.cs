using System.Runtime.CompilerServices;
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>
/// The real game with no window, played as a player would. Scripts, checks and tests all play through it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>How many frames <see cref="Until"/> waits unless it is told otherwise: two minutes.</summary>
    public const int Patience = 7200;

    private readonly DirectoryInfo _temporaryFolder = Directory.CreateTempSubdirectory("wennas-way-");
    private readonly EngineOptions _options;
    private readonly bool _pcEdition;
    private readonly List<string> _log = [];
    private readonly List<string> _errors = [];
    private HiddenScreen? _screen;

    /// <summary>Launches the game on its title, with the working tree's content and a fresh data folder.</summary>
    /// <param name="configure">Changes any of that: <c>options => options with { Seed = 3 }</c>.</param>
    public GameDriver(Func<EngineOptions, EngineOptions>? configure = null, bool pcEdition = false)
    {
        var options = new EngineOptions(Repository.NewResources(), _temporaryFolder.FullName);
        options = configure?.Invoke(options) ?? options;
        _options = options with { LogListener = options.LogListener + Remember };
        _pcEdition = pcEdition;
        Engine = Launcher.Launch(_options, _pcEdition);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Advancing;

    /// <summary>Raised after every frame.</summary>
    public event Action? Advanced;

    public Engine Engine { get; private set; }
    public string DataFolder => _options.DataFolder;
    public string Scene => Engine.Scenes.Name;

    /// <summary>What each frame is drawn into, if anything.</summary>
    public DrawList? Frame { get; init; }

    /// <summary>Every line logged so far, errors included.</summary>
    public IReadOnlyList<string> Log => _log;

    public IReadOnlyList<string> Errors => _errors;

    public void Wait(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Advancing?.Invoke();
            Engine.Advance(Frame);
            Advanced?.Invoke();
        }
    }

    /// <summary>Lets real time pass, with some keys held for that long.</summary>
    public void Run(double seconds, params ReadOnlySpan<Key> held)
    {
        foreach (var key in held)
            Down(key);
        Wait((int)Math.Round(seconds * Clock.FramesPerSecond));
        foreach (var key in held)
            Up(key);
    }

    /// <summary>Runs frames until a condition holds, and says whether it came to.</summary>
    public bool TryUntil(Func<bool> condition, int frames = Patience)
    {
        Engine.MakeCurrent();
        for (; !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Wait();
        }
        return true;
    }

    /// <summary>Runs frames until a condition holds, which it must.</summary>
    public void Until(
        Func<bool> condition,
        int frames = Patience,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryUntil(condition, frames))
            throw new TimeoutException($"Waited {frames} frames for {description}. {Fields.Describe(this)}");
    }

    /// <summary>Opens a built-in stage as the stage map does, and waits for its first act to be built.</summary>
    public void Open(StageId stage)
    {
        Engine.MakeCurrent();
        (GameMgr.getInstance.m_iCurChpt, GameMgr.getInstance.m_iCurStage) = stage;
        Engine.Scenes.LoadNow(SceneNames.Loading);
        Until(() => StageView.Daughter is not null);
    }

    /// <summary>Runs the lines of a script.</summary>
    public void Play(string script) => new ScriptRunner(this, TextWriter.Null).Run(script);

    /// <summary>Opens a stage and plays it through by its route.</summary>
    public void PlayRoute(StageId stage) => PlayFile(stage.RouteFile);

    /// <summary>Plays from the title screen through every stage to the credits.</summary>
    public void PlayWholeGame() => PlayFile(Path.Combine(Repository.RoutesFolder, "whole-game.play"));

    /// <summary>Writes what the window would show now to a PNG file.</summary>
    public void Shot(string file)
    {
        var frame = new DrawList();
        Engine.Draw(frame);
        _screen ??= new HiddenScreen();
        _screen.SavePng(frame, file);
    }

    /// <summary>Ends the game and launches it again on the same data folder.</summary>
    public void Relaunch()
    {
        Engine.Dispose();
        Engine = Launcher.Launch(_options, _pcEdition);
    }

    public void Dispose()
    {
        Engine.Dispose();
        _screen?.Dispose();
        _temporaryFolder.Delete(recursive: true);
    }

    private void PlayFile(string script) => new ScriptRunner(this, TextWriter.Null).RunFile(script);

    private void Remember(string line, bool isError)
    {
        _log.Add(line);
        if (isError)
            _errors.Add(line);
    }
}
