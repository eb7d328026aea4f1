namespace WennasWay.Desktop;

/// <summary>Where a command puts its image in the window, and so which raster it needs.</summary>
internal readonly struct Placement
{
    /// <summary>No raster is larger than this many windows. Scenery in a close-up goes a little soft instead.</summary>
    private const float MaxRasterWindows = 4;

    private const float MaxRasterPixels = 12e6f;
    private const float MinScale = 1f / 64;

    /// <summary>Scales are rounded to this many steps an octave, so that a rounding error is not a new size.</summary>
    private const float ScaleSteps = 4096;

    /// <summary>Turning blurs a raster a little, and a larger one makes up for it.</summary>
    private const float TurnedOversampling = 1.25f;

    private const float ShadingSteps = 16;

    public Placement(in DrawCommand command, in Letterbox letterbox)
    {
        var matrix = command.ToView * letterbox.ToWindow;
        IsUpright = matrix is { M12: 0, M21: 0 };
        if (command.Image is { } image)
        {
            if (IsUpright && image.SnapsToPixels)
                matrix.Translation = Vector2.Round(matrix.Translation);
            var shading = new Shading(Stepped(command.Shading.Grey), Stepped(command.Shading.Intensity));
            Style = new RasterStyle(image, shading, SoftEdged: !IsUpright || image.SnapsToPixels);

            var shown = Math.Max(
                new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
            var wanted = Math.Min(IsUpright ? shown : shown * TurnedOversampling, image.MaxScale);
            var fillsWindow = MathF.Sqrt(AreaOf(letterbox.Viewport) / AreaOf(command.Area));
            var limit = LimitOf(command, letterbox);
            (IsLarge, IsCapped) = (shown > fillsWindow / 2, wanted > limit);
            Scale = RoundScale(Math.Max(Math.Min(wanted, limit), MinScale));
        }
        ToWindow = matrix;
    }

    /// <summary>From the image's units to the window's pixels.</summary>
    public Matrix3x2 ToWindow { get; }

    /// <summary>Not turned, though perhaps mirrored.</summary>
    public bool IsUpright { get; }

    public RasterStyle Style { get; }

    /// <summary>The raster's pixels to one of the image's units.</summary>
    public float Scale { get; }

    /// <summary>It is larger than a quarter of the window.</summary>
    public bool IsLarge { get; }

    /// <summary>It is shown larger than its raster may be.</summary>
    public bool IsCapped { get; }

    // Triangles cannot be cut into patches, so their image has to fit one cell.
    private static float LimitOf(in DrawCommand command, in Letterbox letterbox) => command.IsMesh
        ? Atlas.CellSize / Math.Max(command.Area.Size.X, command.Area.Size.Y)
        : MathF.Sqrt(Math.Min(MaxRasterWindows * AreaOf(letterbox.Viewport), MaxRasterPixels) / AreaOf(command.Area));

    private static float AreaOf(Rect rect) => rect.Size.X * rect.Size.Y;

    private static float RoundScale(float scale) => MathF.Pow(2, MathF.Round(MathF.Log2(scale) * ScaleSteps) / ScaleSteps);

    private static float Stepped(float value) => MathF.Round(value * ShadingSteps) / ShadingSteps;
}
