namespace WennasWay.Desktop;

/// <summary>Ends each scene load, behind the curtain, with the chores that would cost a frame later.</summary>
public sealed class SceneWarmUp
{
    /// <summary>A scene starts, builds its act, dresses it and aims its camera, in a frame each.</summary>
    private const int FramesToSettle = 4;

    private readonly Engine _engine;
    private readonly FrameRenderer _renderer;
    private long? _dueAt;

    public SceneWarmUp(Engine engine, FrameRenderer renderer)
    {
        (_engine, _renderer) = (engine, renderer);
        engine.Scenes.Loaded += Schedule;
        Schedule();
    }

    /// <summary>Whether a scene is still loading.</summary>
    public bool IsPending => _dueAt is not null;

    /// <summary>To be called after each frame that is drawn.</summary>
    public void RunIfDue()
    {
        if (_dueAt is not { } due || _engine.Time.Frame < due)
            return;
        _dueAt = null;

        var hidden = new DrawList();
        _engine.Gui.DrawUnseen(hidden);
        _renderer.Prepare(hidden);

        // The old scene is cleared away, and the new one's objects are moved now instead of during play.
        // That takes two collections, since each moves a survivor up by one generation.
        GC.Collect(0);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        PixelBuffer.Trim();
    }

    private void Schedule() => _dueAt = _engine.Time.Frame + FramesToSettle;
}
