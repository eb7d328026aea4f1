namespace WennasWay.Desktop;

/// <summary>The rasters of one image in one style, and the judgement of when it needs another.</summary>
internal sealed class RasterSet(RasterStyle style)
{
    /// <summary>Sizes this close, in octaves, are the same size.</summary>
    private const float Exact = 0.002f;

    /// <summary>A raster this far off still serves while the size keeps changing.</summary>
    private const float Passable = 0.5f;

    /// <summary>Shrunk by more than this, a raster starts to shimmer.</summary>
    private const float MostShrunk = 1;

    /// <summary>A size that has held for this many frames is worth a raster of its own.</summary>
    private const int FramesToSettle = 4;

    /// <summary>Particles show one picture at any number of steady sizes.</summary>
    private const int MaxExactSizes = 6;

    private (float Scale, long Since, long LastSeen) _settling;

    public RasterStyle Style => style;
    public List<Raster> Rasters { get; } = [];

    /// <summary>Whether a raster is being made. There is one at a time.</summary>
    public bool IsWaiting { get; set; }

    public static bool IsExact(Raster raster, float scale) => OctavesOff(raster, scale) < Exact;

    public Raster? Nearest(float scale)
    {
        Raster? nearest = null;
        foreach (var raster in Rasters)
        {
            if (nearest is null || OctavesOff(raster, scale) < OctavesOff(nearest, scale))
                nearest = raster;
        }
        return nearest;
    }

    /// <summary>Notes that it is shown at a size that it has no raster of, and says whether to make one.</summary>
    public bool Deserves(in Placement placement, Raster nearest, long frame)
    {
        var (scale, off) = (placement.Scale, OctavesOff(nearest, placement.Scale));
        if (!placement.IsLarge)
            return off > Passable || HasSettled(scale, frame);

        // Scenery is dear to make and to keep, so one raster serves through the camera's zooms.
        var serves = nearest.Scale > scale ? off < MostShrunk : placement.IsCapped && off < Passable;
        return !serves && HasSettled(scale, frame);
    }

    private bool HasSettled(float scale, long frame)
    {
        if (_settling.LastSeen < frame - 1)
            _settling = (scale, frame, frame);
        if (_settling.Scale != scale)
            return false;
        _settling.LastSeen = frame;
        return frame - _settling.Since >= FramesToSettle && Rasters.Count < MaxExactSizes;
    }

    private static float OctavesOff(Raster raster, float scale) => Math.Abs(MathF.Log2(raster.Scale / scale));
}
