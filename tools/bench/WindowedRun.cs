using System.Diagnostics;

namespace WennasWay.Tools;

/// <summary>Plays a script in a real window, with sound, and times every frame.</summary>
internal sealed class WindowedRun : IDisposable
{
    private const double FrameMs = 1000.0 / Clock.FramesPerSecond;

    private readonly DrawList _frame = new();
    private readonly GameWindow _window = new();
    private readonly AudioDevice? _audio;
    private readonly GameDriver _game;
    private readonly SceneWarmUp _warmUp;
    private readonly int _stride;
    private (long Time, long Bytes) _frameStart;

    /// <summary>When the scene load began, while there is one.</summary>
    private long? _loadStart;

    /// <param name="stride">Every frame is composed, and one in so many is also shown.</param>
    public WindowedRun(int stride)
    {
        _stride = stride;

        // Content of its own, so that nothing has been read yet.
        var content = Catalog.Create(Repository.ContentFolder);
        _audio = AudioDevice.TryOpen(content, unheard: true);
        _game = new GameDriver(options => options with { Resources = content, AudioOutput = _audio?.Mixer })
        {
            Frame = _frame,
        };
        _warmUp = new SceneWarmUp(_game.Engine, _window.Renderer);
        _window.Open(_game.Engine);

        _game.Engine.Scenes.Loaded += () => _loadStart ??= _frameStart.Time;
        _game.Advancing += BeginFrame;
        _game.Advanced += EndFrame;
        BeginFrame();
        _loadStart = _frameStart.Time;
    }

    /// <summary>Raised for every frame outside a scene load.</summary>
    public event Action<FrameCost>? Timed;

    /// <summary>Raised with the milliseconds from leaving a scene until the next is on screen and warmed up.</summary>
    public event Action<double>? Loaded;

    public void Play(string scriptFile) => new ScriptRunner(_game, TextWriter.Null).RunFile(scriptFile);

    public void Dispose()
    {
        _game.Dispose();
        _audio?.Dispose();
        _window.Dispose();
    }

    private static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void BeginFrame()
    {
        _frameStart = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    private void EndFrame()
    {
        _window.Renderer.Compose(_frame);
        var ownMs = MsSince(_frameStart.Time);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _frameStart.Bytes;
        var sdlMs = _loadStart is not null || _game.Engine.Time.Frame % _stride == 0 ? Show() : 0;
        _warmUp.RunIfDue();

        if (_loadStart is not { } loadStart)
        {
            Timed?.Invoke(new(StageView.ActId, StageView.Phase, _frame.Commands.Length, ownMs, sdlMs, allocated));
        }
        else if (!_warmUp.IsPending)
        {
            Loaded?.Invoke(MsSince(loadStart));
            _loadStart = null;
        }

        // The rest of a frame's time is skipped, unless the background has work that it would get done in it.
        while (_window.Renderer.IsPreparing && MsSince(_frameStart.Time) < FrameMs)
            Thread.Sleep(1);
    }

    private double Show()
    {
        var start = Stopwatch.GetTimestamp();
        _window.Renderer.Present();
        return MsSince(start);
    }
}
