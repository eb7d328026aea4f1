namespace WennasWay.Desktop;

/// <summary>An image as pixels, at one size, cut into patches.</summary>
internal sealed class Raster(RasterStyle style, float scale, Matrix3x2 toImage, Patch[] patches, Rect[] solids)
{
    private int _uploaded;

    public RasterStyle Style => style;

    /// <summary>Its pixels to one of the image's units.</summary>
    public float Scale => scale;

    /// <summary>From its pixels to the image's units.</summary>
    public Matrix3x2 ToImage => toImage;

    /// <summary>Those that are drawn alike come together.</summary>
    public Patch[] Patches => patches;

    /// <summary>The parts that hide what is behind them, lowest first, in its pixels.</summary>
    public Rect[] Solids => solids;

    public int CellsToUpload { get; private set; } = patches.Count(patch => patch.Pixels is not null);

    /// <summary>The last frame that showed it, or expected to.</summary>
    public long LastWanted { get; set; }

    /// <summary>Moves as many cells into the atlas as the allowance has left, and says whether all are there now.</summary>
    public bool Upload(Atlas atlas, ref int allowance)
    {
        for (; _uploaded < patches.Length && allowance > 0; _uploaded++)
        {
            ref var patch = ref patches[_uploaded];
            if (patch.Pixels is not { } pixels)
                continue;
            (patch.Slot, patch.Pixels) = (atlas.Add(pixels), null);
            allowance--;
            CellsToUpload--;
        }
        return CellsToUpload == 0;
    }

    public void Release(Atlas atlas)
    {
        foreach (var patch in patches)
        {
            if (patch.Slot is { } slot)
                atlas.Remove(slot);
        }
    }
}
