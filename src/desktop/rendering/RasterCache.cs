namespace WennasWay.Desktop;

/// <summary>
/// Keeps a raster of every image at the size it is shown. A better one is made in the background while the nearest
/// stands in; only an image with nothing to stand in is waited for, so that nothing ever pops in.
/// </summary>
/// <param name="isExacting">Nothing stands in: every image is waited for at its exact size, as a still deserves.</param>
internal sealed class RasterCache(Atlas atlas, bool isExacting)
{
    /// <summary>How many cells made in the background go into the atlas in one frame.</summary>
    private const int UploadsPerFrame = 64;

    /// <summary>So few missing images are made sooner here than other threads would wake.</summary>
    private const int FewImages = 3;

    /// <summary>More threads would hold more unfinished scenery in memory, and save little time.</summary>
    private const int Helpers = 2;

    /// <summary>A small image is made at once, sooner than shown this blurred.</summary>
    private const float MostEnlarged = 2;

    private readonly Dictionary<RasterStyle, RasterSet> _sets = [];
    private readonly List<Raster> _rasters = [];
    private readonly List<(RasterStyle Style, float Scale)> _missing = [];
    private readonly RasterQueue _background = new();
    private readonly TaskFactory _helpers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Helpers).ConcurrentScheduler);

    private long _frame;

    /// <summary>Beyond this many slots of the atlas, the rasters unused longest are dropped.</summary>
    public int SlotBudget { get; set; }

    public bool IsBusy => !_background.IsEmpty;

    /// <summary>Says that this frame shows an image.</summary>
    public void Require(in Placement placement)
    {
        var (set, scale) = (SetOf(placement.Style), placement.Scale);
        var nearest = set.Nearest(scale);
        if (nearest is not null && RasterSet.IsExact(nearest, scale))
        {
            nearest.LastWanted = _frame;
        }
        else if (!isExacting && Best(placement) is { } standIn
            && (placement.IsLarge || standIn.Scale * MostEnlarged > scale))
        {
            standIn.LastWanted = _frame;
            if (!set.IsWaiting && (nearest is null || set.Deserves(placement, nearest, _frame)))
                _background.Add(set, scale, isShown: true);
        }
        else if (!IsMissing(placement))
        {
            _missing.Add((placement.Style, scale));
        }
    }

    /// <summary>Says that an image may be shown soon.</summary>
    public void Expect(in Placement placement)
    {
        if (Best(placement) is { } best)
            best.LastWanted = _frame;
        else if (!isExacting && SetOf(placement.Style) is { IsWaiting: false } set)
            _background.Add(set, placement.Scale, isShown: false);
    }

    /// <summary>Makes what this frame cannot do without.</summary>
    public void MakeMissing()
    {
        if (_missing.Count == 0)
            return;

        var allowance = int.MaxValue;
        foreach (var raster in _missing.Count <= FewImages ? _missing.Select(Make) : MakeSideBySide())
            TryAdd(raster, ref allowance);
        _missing.Clear();
    }

    /// <summary>Takes in some of what the background has made.</summary>
    public void EndFrame()
    {
        var allowance = UploadsPerFrame;
        while (_background.Finished is { } raster && TryAdd(raster, ref allowance))
            _background.Take();
        _background.BeginMore();
        _frame++;
    }

    /// <summary>The raster to draw with. One with the other kind of edge will do for the moment.</summary>
    public Raster? Best(in Placement placement) =>
        Nearest(placement.Style, placement.Scale)
        ?? Nearest(placement.Style with { SoftEdged = !placement.Style.SoftEdged }, placement.Scale);

    private Raster? Nearest(RasterStyle style, float scale) => _sets.GetValueOrDefault(style)?.Nearest(scale);

    private bool IsMissing(in Placement placement)
    {
        foreach (var (style, scale) in _missing)
        {
            if (style == placement.Style && (!isExacting || scale == placement.Scale))
                return true;
        }
        return false;
    }

    private static Raster Make((RasterStyle Style, float Scale) image) =>
        Rasteriser.Rasterise(image.Style, image.Scale);

    private IEnumerable<Raster> MakeSideBySide() => _missing
        .ConvertAll(image => _helpers.StartNew(() => Make(image)))
        .Select(making => making.GetAwaiter().GetResult());

    private RasterSet SetOf(RasterStyle style)
    {
        if (!_sets.TryGetValue(style, out var set))
            _sets[style] = set = new RasterSet(style);
        return set;
    }

    /// <summary>False if the allowance of uploads ran out first. A later call goes on from there.</summary>
    private bool TryAdd(Raster raster, ref int allowance)
    {
        MakeRoom(Math.Min(raster.CellsToUpload, allowance));
        if (!raster.Upload(atlas, ref allowance))
            return false;
        raster.LastWanted = _frame;
        SetOf(raster.Style).Rasters.Add(raster);
        _rasters.Add(raster);
        return true;
    }

    // What the last frame wanted stays, even beyond the budget: this one has not said all that it expects yet.
    private void MakeRoom(int slots)
    {
        while (atlas.SlotsInUse + slots > SlotBudget && _rasters.MinBy(static raster => raster.LastWanted) is { } oldest
            && oldest.LastWanted < _frame - 1)
        {
            _rasters.Remove(oldest);
            oldest.Release(atlas);
            var set = _sets[oldest.Style];
            set.Rasters.Remove(oldest);
            if (set is { Rasters.Count: 0, IsWaiting: false })
                _sets.Remove(oldest.Style);
        }
    }
}
