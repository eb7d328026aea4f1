namespace WennasWay.Desktop;

/// <summary>
/// Keeps a raster of every image at the size it is shown. A better size is made in the background while the nearest
/// one stands in; only an image with nothing to stand in is waited for, so that nothing ever pops in.
/// </summary>
internal sealed class RasterCache(Atlas atlas)
{
    /// <summary>How many cells made in the background go into the atlas in one frame.</summary>
    private const int UploadsPerFrame = 96;

    private readonly Dictionary<RasterStyle, RasterSet> _sets = [];
    private readonly List<Raster> _rasters = [];
    private readonly List<(RasterStyle Style, float Scale)> _missing = [];
    private readonly Queue<(RasterSet Set, Task<Raster> Making)> _background = [];

    // One at a time: a second core is enough, and the others are busy drawing where there is no graphics card.
    private readonly TaskFactory _worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private long _frame;

    /// <summary>Waits for every image at its exact size, as a still picture should.</summary>
    public bool IsExacting { get; init; }

    /// <summary>Takes in what the background has made, and drops the rasters unused longest if there are too many.</summary>
    public void BeginFrame(int slotBudget)
    {
        _frame++;
        var allowance = UploadsPerFrame;
        while (_background.TryPeek(out var next) && next.Making.IsCompleted
            && next.Making.GetAwaiter().GetResult().Upload(atlas, ref allowance))
        {
            _background.Dequeue();
            next.Set.IsWaiting = false;
            Add(next.Making.Result);
        }
        if (atlas.SlotsInUse > slotBudget)
            Evict(slotBudget * 7 / 8);
    }

    /// <summary>Says that this frame shows an image at a size.</summary>
    public void Require(RasterStyle style, float scale)
    {
        var set = SetOf(style);
        var nearest = set.Nearest(scale);
        if (nearest is not null && RasterSet.IsExact(nearest, scale))
            return;

        if (nearest is null || IsExacting)
        {
            if (!IsMissing(style, scale))
                _missing.Add((style, scale));
        }
        else if (!set.IsWaiting && set.Deserves(scale, nearest, _frame))
        {
            MakeInBackground(set, scale);
        }
    }

    /// <summary>Says that an image may be shown soon, at about this size.</summary>
    public void Expect(RasterStyle style, float scale)
    {
        var set = SetOf(style);
        if (set.Nearest(scale) is { } nearest)
            nearest.LastUsed = _frame;
        else if (!set.IsWaiting)
            MakeInBackground(set, scale);
    }

    /// <summary>Makes what this frame cannot do without, on every core.</summary>
    public void MakeMissing()
    {
        if (_missing.Count == 0)
            return;

        var made = new Raster[_missing.Count];
        MakeAll(made);
        _missing.Clear();
        var allowance = int.MaxValue;
        foreach (var raster in made)
        {
            raster.Upload(atlas, ref allowance);
            Add(raster);
        }
    }

    /// <summary>The best raster of an image that this frame has required.</summary>
    public Raster Use(RasterStyle style, float scale)
    {
        var raster = _sets[style].Nearest(scale)!;
        raster.LastUsed = _frame;
        return raster;
    }

    private bool IsMissing(RasterStyle style, float scale)
    {
        foreach (var missing in _missing)
        {
            if (missing.Style == style && (!IsExacting || missing.Scale == scale))
                return true;
        }
        return false;
    }

    private void MakeAll(Raster[] made) =>
        Parallel.For(0, made.Length, i => made[i] = Rasteriser.Rasterise(_missing[i].Style, _missing[i].Scale));

    private void MakeInBackground(RasterSet set, float scale)
    {
        set.IsWaiting = true;
        _background.Enqueue((set, _worker.StartNew(() => Rasteriser.Rasterise(set.Style, scale))));
    }

    private RasterSet SetOf(RasterStyle style)
    {
        if (!_sets.TryGetValue(style, out var set))
            _sets[style] = set = new RasterSet(style);
        return set;
    }

    private void Add(Raster raster)
    {
        raster.LastUsed = _frame;
        SetOf(raster.Style).Rasters.Add(raster);
        _rasters.Add(raster);
    }

    private void Evict(int slotsToKeep)
    {
        _rasters.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        while (atlas.SlotsInUse > slotsToKeep && _rasters is [.., var oldest] && oldest.LastUsed < _frame - 1)
        {
            _rasters.RemoveAt(_rasters.Count - 1);
            oldest.Release(atlas);
            var set = _sets[oldest.Style];
            set.Rasters.Remove(oldest);
            if (set is { Rasters.Count: 0, IsWaiting: false })
                _sets.Remove(oldest.Style);
        }
    }
}
