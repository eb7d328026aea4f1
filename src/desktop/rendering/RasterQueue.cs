namespace WennasWay.Desktop;

/// <summary>Makes rasters in the background, no further ahead of their uploading than it must.</summary>
internal sealed class RasterQueue
{
    /// <summary>No more is begun while this many pixels are on their way to the atlas.</summary>
    private const float PixelsAhead = 1e6f;

    private readonly LinkedList<(RasterSet Set, float Scale)> _waiting = [];
    private readonly Queue<(RasterSet Set, float Pixels, Task<Raster> Making)> _begun = [];

    // One at a time: a second core is enough, and the others are busy drawing where there is no graphics card.
    private readonly TaskFactory _worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public bool IsEmpty => _waiting.Count + _begun.Count == 0;

    /// <summary>The oldest raster that is made, until it is <see cref="Take"/>n.</summary>
    public Raster? Finished =>
        _begun.TryPeek(out var next) && next.Making.IsCompleted ? next.Making.GetAwaiter().GetResult() : null;

    /// <param name="isShown">It is on screen already, and goes before those that are only expected.</param>
    public void Add(RasterSet set, float scale, bool isShown)
    {
        set.IsWaiting = true;
        if (isShown)
            _waiting.AddFirst((set, scale));
        else
            _waiting.AddLast((set, scale));
    }

    public void Take() => _begun.Dequeue().Set.IsWaiting = false;

    public void BeginMore()
    {
        while (_waiting.First is { Value: var (set, scale) } && _begun.Sum(static job => job.Pixels) < PixelsAhead)
        {
            _waiting.RemoveFirst();
            if (set.Nearest(scale) is { } madeMeanwhile && RasterSet.IsExact(madeMeanwhile, scale))
                set.IsWaiting = false;
            else
                Begin(set, scale);
        }
    }

    private void Begin(RasterSet set, float scale)
    {
        var size = set.Style.Image.Bounds.Size * scale;
        _begun.Enqueue((set, size.X * size.Y, _worker.StartNew(() => Rasteriser.Rasterise(set.Style, scale))));
    }
}
