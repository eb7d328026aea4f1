using System.Diagnostics;

namespace WennasWay.Tools;

/// <summary>A game in a real window, with sound, whose every frame is timed.</summary>
internal sealed class WindowedRun : IDisposable
{
    private const double FrameMs = 1000.0 / Clock.FramesPerSecond;

    private readonly DrawList _frame = new();
    private readonly GameWindow _window = new();
    private readonly AudioDevice? _audio;
    private readonly SceneWarmUp _warmUp;
    private readonly SpareTimeCollector _collector = new();
    private readonly int _stride;
    private (long Time, long Bytes, TimeSpan Paused) _frameStart;

    /// <summary>When the scene load began, while there is one.</summary>
    private long? _loadStart;

    /// <param name="stride">Every frame is composed, and one in so many is also shown.</param>
    public WindowedRun(int stride)
    {
        _stride = stride;

        // Content of its own, so that nothing has been read yet.
        var content = Catalog.Create(Repository.ContentFolder);
        _audio = AudioDevice.TryOpen(content, unheard: true);
        Game = new GameDriver(options => options with { Resources = content, AudioOutput = _audio?.Mixer })
        {
            Frame = _frame,
        };
        _warmUp = new SceneWarmUp(Game.Engine, _window.Renderer);
        _window.Open(Game.Engine);

        Game.Engine.Scenes.Loaded += () => _loadStart ??= _frameStart.Time;
        Game.Advancing += BeginFrame;
        Game.Advanced += EndFrame;
        BeginFrame();
        _loadStart = _frameStart.Time;
    }

    /// <summary>Raised for every frame outside a scene load.</summary>
    public event Action<FrameCost>? Timed;

    /// <summary>Raised with the milliseconds from leaving a scene until the next is on screen and warmed up.</summary>
    public event Action<double>? Loaded;

    public GameDriver Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        _audio?.Dispose();
        _window.Dispose();
    }

    private static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void BeginFrame()
    {
        _frameStart = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration());
    }

    private void EndFrame()
    {
        _window.Renderer.Compose(_frame);
        _collector.AfterFrame(MsSince(_frameStart.Time));
        var ownMs = MsSince(_frameStart.Time);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _frameStart.Bytes;
        var collectingMs = (GC.GetTotalPauseDuration() - _frameStart.Paused).TotalMilliseconds;
        var sdlMs = _loadStart is not null || Game.Engine.Time.Frame % _stride == 0 ? Show() : 0;
        _warmUp.RunIfDue();

        if (_loadStart is not { } loadStart)
        {
            Timed?.Invoke(new(
                StageView.ActId, StageView.Phase, _frame.Commands.Length, ownMs, sdlMs, allocated, collectingMs));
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
