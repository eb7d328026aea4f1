using System.Diagnostics;
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>Plays routes in a real window as fast as it will go, and times the frames.</summary>
internal sealed class WindowedRun
{
    private readonly DrawList _frame = new();
    private readonly GameWindow _window;
    private readonly GameDriver _game;
    private readonly int _stride;
    private (long Time, long Bytes) _frameStart;

    /// <summary>The time spent so far on loading a stage, while one is loading.</summary>
    private double? _loading;

    private WindowedRun(GameWindow window, GameDriver game, int stride)
    {
        (_window, _game, _stride) = (window, game, stride);
        game.Engine.Scenes.Loaded += () => _loading = game.Scene == SceneNames.Loading ? 0 : _loading ?? 0;
        game.Advancing += () => _frameStart = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Advanced += EndFrame;
    }

    /// <summary>Every frame that was drawn outside a load.</summary>
    public List<FrameCost> Frames { get; } = [];

    /// <summary>For each stage, the milliseconds of work until its first act was drawn.</summary>
    public List<double> LoadTimes { get; } = [];

    /// <param name="stride">One frame in so many is drawn.</param>
    public static WindowedRun Play(IEnumerable<StageId> stages, int stride)
    {
        using var window = new GameWindow();
        window.Show();

        // Content of its own, so that nothing has been read yet.
        using var game = new GameDriver(options => options with { Resources = Catalog.Create(Repository.ContentFolder) });
        var run = new WindowedRun(window, game, stride);
        run.ShowTitle();
        foreach (var stage in stages)
            game.PlayRoute(stage);
        return run;
    }

    private void ShowTitle()
    {
        Compose();
        _window.Renderer.Present();
        _window.Renderer.ReserveTextures();
    }

    private void Compose()
    {
        _game.Engine.Draw(_frame);
        _window.Renderer.Compose(_frame);
    }

    private void EndFrame()
    {
        if (_loading is null && _game.Engine.Time.Frame % _stride != 0)
            return;

        Compose();
        var ownMs = Stopwatch.GetElapsedTime(_frameStart.Time).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _frameStart.Bytes;
        var presenting = Stopwatch.GetTimestamp();
        _window.Renderer.Present();
        var sdlMs = Stopwatch.GetElapsedTime(presenting).TotalMilliseconds;

        if (_loading is not null)
            CountAsLoading(ownMs);
        else if (StageView.Phase is { } phase)
            Frames.Add(new FrameCost(StageView.ActId, phase, _frame.Commands.Length, ownMs, sdlMs, allocated));
    }

    private void CountAsLoading(double milliseconds)
    {
        _loading += milliseconds;
        if (_game.Scene != SceneNames.Main && StageView.StartPanel is not > 0)
            return;
        LoadTimes.Add(_loading!.Value);
        _loading = null;
    }
}
