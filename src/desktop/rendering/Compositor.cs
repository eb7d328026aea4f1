namespace WennasWay.Desktop;

/// <summary>Turns draw commands, given from front to back, into the triangles that can be seen.</summary>
internal sealed class Compositor(Atlas atlas, TriangleList triangles)
{
    /// <summary>
    /// Edges are rounded to whole pixels here, not at a half, where layouts often fall and a rounding error would
    /// decide. What the rectangle shows keeps its exact place.
    /// </summary>
    private const float RoundingPoint = 0.47f;

    private readonly Skyline _skyline = new();
    private Letterbox _letterbox;

    public void Begin(in Letterbox letterbox)
    {
        _letterbox = letterbox;
        _skyline.Reset(letterbox.Viewport);
        triangles.Clear();
    }

    public void AddMesh(ReadOnlySpan<Vertex> vertices, Rect clip)
    {
        var corners = triangles.Add(new Material(0, IsOpaque: false, ToWindow(clip)), vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            corners[i] = new Corner(Vector2.Transform(vertices[i].Position, _letterbox.ToWindow), Premultiply(vertices[i].Color), default);
    }

    public void AddPlain(in DrawCommand command, in Placement placement)
    {
        var patch = new Patch { Area = command.Area, IsOpaque = true, Top = Vector4.One, Bottom = Vector4.One };
        Add([patch], [command.Area], placement.ToWindow, command.Area, command, placement.IsUpright);
    }

    public void AddImage(in DrawCommand command, in Placement placement, Raster raster)
    {
        Matrix3x2.Invert(raster.ToImage, out var toRaster);
        var shown = command.Area.Transform(toRaster);

        // A whole image includes its margin.
        if (placement.IsWhole)
            shown = shown.Inflate(new Vector2(Atlas.CellSize));
        Add(raster.Patches, raster.Solids, raster.ToImage * placement.ToWindow, shown, command, placement.IsUpright);
    }

    private void Add(
        ReadOnlySpan<Patch> patches, ReadOnlySpan<Rect> solids, in Matrix3x2 toWindow, Rect shown, in DrawCommand command, bool upright)
    {
        var (tint, clip) = (Premultiply(command.Tint), ToWindow(command.Clip));
        if (clip.IsEmpty || !Matrix3x2.Invert(toWindow, out var fromWindow))
            return;

        if (!upright)
        {
            foreach (ref readonly var patch in patches)
            {
                if (patch.Area.Intersect(shown) is { IsEmpty: false } area)
                    AddQuad(patch, area, toWindow, Matrix3x2.Identity, tint, clip);
            }
            return;
        }

        // Upright rectangles are cut to size here, which needs no change of material.
        clip = clip.Intersect(Snap(shown, toWindow));
        foreach (ref readonly var patch in patches)
        {
            if (_skyline.Trim(Snap(patch.Area, toWindow).Intersect(clip)) is { IsEmpty: false } pixels)
                AddQuad(patch, pixels, Matrix3x2.Identity, fromWindow, tint, _letterbox.Viewport);
        }
        if (tint.W < 1)
            return;
        foreach (var solid in solids)
            _skyline.Cover(Snap(solid, toWindow).Intersect(clip));
    }

    private void AddQuad(in Patch patch, Rect area, in Matrix3x2 toWindow, in Matrix3x2 toRaster, Vector4 tint, Rect clip)
    {
        var material = new Material(patch.Slot is { } slot ? atlas.PageOf(slot) : 0, patch.IsOpaque && tint.W == 1, clip);
        triangles.AddQuad(
            material,
            CornerAt(area.Min, patch, toWindow, toRaster, tint),
            CornerAt(area.Min with { X = area.Max.X }, patch, toWindow, toRaster, tint),
            CornerAt(area.Max, patch, toWindow, toRaster, tint),
            CornerAt(area.Max with { X = area.Min.X }, patch, toWindow, toRaster, tint));
    }

    private static Corner CornerAt(Vector2 point, in Patch patch, in Matrix3x2 toWindow, in Matrix3x2 toRaster, Vector4 tint)
    {
        var position = Vector2.Transform(point, toWindow);
        var inPatch = Vector2.Transform(point, toRaster) - patch.Area.Min;
        if (patch.Slot is { } slot)
            return new Corner(position, tint, (Atlas.CornerOf(slot) + inPatch) / Atlas.PageSize);
        var depth = Math.Clamp(inPatch.Y / patch.Area.Size.Y, 0, 1);
        return new Corner(position, tint * (patch.Top + (patch.Bottom - patch.Top) * depth), default);
    }

    private Rect ToWindow(Rect view) => Snap(view, _letterbox.ToWindow).Intersect(_letterbox.Viewport);

    private static Rect Snap(Rect area, in Matrix3x2 upright)
    {
        var (a, b) = (Vector2.Transform(area.Min, upright), Vector2.Transform(area.Max, upright));
        return new Rect(Round(Vector2.Min(a, b)), Round(Vector2.Max(a, b)));

        static Vector2 Round(Vector2 point) => Vector2.Round(point + new Vector2(RoundingPoint), MidpointRounding.ToNegativeInfinity);
    }

    private static Vector4 Premultiply(Color color)
    {
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return clamped with { W = 1 } * clamped.W;
    }
}
