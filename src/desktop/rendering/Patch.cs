namespace WennasWay.Desktop;

/// <summary>A rectangle of a raster that has something to draw: a cell of the atlas, or plain colour.</summary>
internal struct Patch
{
    /// <summary>In the raster's pixels.</summary>
    public Rect Area;

    public bool IsOpaque;

    /// <summary>Its premultiplied colour at its upper and its lower edge. White for a cell of the atlas.</summary>
    public Vector4 Top, Bottom;

    /// <summary>A cell's pixels, until they are in the atlas. Null for plain colour.</summary>
    public PixelBuffer? Pixels;

    /// <summary>Where in the atlas its pixels are.</summary>
    public int? Slot;
}
