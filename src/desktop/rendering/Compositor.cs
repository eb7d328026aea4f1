/*
 * Places draw commands in the window, cuts away what nearer ones hide, and fills the shared
 * triangle list. Begin must come first for each picture, since it clears the triangles, the welded
 * edges and the skyline of covered pixels. Upright rectangles are trimmed against the skyline and,
 * where solid, added to it. That works only while commands arrive from front to back. Meshes and
 * turned rectangles skip the skyline and rely on their clip.
 */
namespace WennasWay.Desktop;

/// <summary>Turns draw commands, given from front to back, into the triangles that can be seen.</summary>
internal sealed class Compositor(Atlas atlas, TriangleList triangles)
{
    /// <summary>
    /// Edges are rounded to whole pixels here, not at a half, where layouts often fall and a rounding error would
    /// decide. What the rectangle shows keeps its exact place.
    /// </summary>
    private const float RoundingPoint = 0.47f;

    /// <summary>
    /// In window pixels, as is the width below. Narrower images are not welded.
    /// </summary>
    private const float WeldDistance = 0.03f;
    private const float MinWeldedWidth = 256;

    private readonly List<float> _edges = [];
    private readonly Skyline _skyline = new();
    private Letterbox _letterbox;

    public void Begin(in Letterbox letterbox)
    {
        _letterbox = letterbox;
        _skyline.Reset(letterbox.Viewport);
        _edges.Clear();
        triangles.Clear();
    }

    public void AddMesh(in DrawCommand command, ReadOnlySpan<Vertex> vertices, Raster? raster)
    {
        // A mesh takes its picture from the raster's first patch alone, with uv from 0 to 1
        // spanning that patch. With no slot there, the page is 0 and each uv collapses to zero.
        var (page, uvOrigin, uvSize) = raster?.Patches is [{ Slot: { } slot } cell, ..]
            ? (atlas.PageOf(slot), Atlas.CornerOf(slot) / Atlas.PageSize, cell.Area.Size / Atlas.PageSize)
            : default;
        var corners = triangles.Add(new Material(page, IsOpaque: false, ToWindow(command.Clip)), vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            corners[i] = new Corner(
                Vector2.Transform(position, _letterbox.ToWindow), Premultiply(color), uvOrigin + uv * uvSize);
        }
    }

    public void AddPlain(in DrawCommand command, in Placement placement)
    {
        // A patch with no slot is painted by colour alone, and white at both ends leaves just the
        // tint.
        var patch = new Patch { Area = command.Area, IsOpaque = true, Top = Vector4.One, Bottom = Vector4.One };
        Add([patch], [command.Area], placement.ToWindow, command, placement.IsUpright);
    }

    public void AddImage(in DrawCommand command, in Placement placement, Raster raster)
    {
        var toWindow = raster.ToImage * placement.ToWindow;
        // M31 is the sideways shift. It changes before Add, so that patches and solids move
        // together.
        if (placement.IsUpright && command.Area.Transform(placement.ToWindow) is var sides && sides.Size.X > MinWeldedWidth)
            toWindow.M31 += Weld(sides.Min.X, sides.Max.X);
        Add(raster.Patches, raster.Solids, toWindow, command, placement.IsUpright);
    }

    /// <summary>
    /// Copies of a layer meet edge to edge, but far along a stage their positions carry rounding errors, which now and
    /// then would put a column of pixels in both or in neither. Returns the shift that makes one agree with those before.
    /// </summary>
    private float Weld(float left, float right)
    {
        var shift = 0f;
        foreach (var edge in _edges)
        {
            foreach (var side in (ReadOnlySpan<float>)[left, right])
            {
                // An edge at 100.54 rounds to 101 and a side at 100.52 to 100. Shifting by the
                // full 0.03 gives 100.55, which rounds to 101 too.
                if (Math.Abs(edge - side) < WeldDistance && Round(new Vector2(edge)) != Round(new Vector2(side)))
                    shift = MathF.CopySign(WeldDistance, edge - side);
            }
        }
        // Stored as shifted, so the next copy is matched to where this one really lies.
        _edges.AddRange(left + shift, right + shift);
        return shift;
    }

    private void Add(
        ReadOnlySpan<Patch> patches, ReadOnlySpan<Rect> solids, in Matrix3x2 toWindow, in DrawCommand command, bool upright)
    {
        var (tint, clip) = (Premultiply(command.Tint), ToWindow(command.Clip));
        // A transform that squashes the area flat has no inverse, and there is nothing to draw.
        if (clip.IsEmpty || !Matrix3x2.Invert(toWindow, out var fromWindow))
            return;

        if (!upright)
        {
            // Corners stay in raster units and are transformed one by one, while the material
            // carries the clip.
            foreach (ref readonly var patch in patches)
                AddQuad(patch, patch.Area, toWindow, Matrix3x2.Identity, tint, clip);
            return;
        }

        // Upright rectangles are cut to size here, which needs no change of material.
        foreach (ref readonly var patch in patches)
        {
            // The corners are already window pixels here, and the inverse finds what each shows.
            // So cutting a rectangle does not move its picture.
            if (_skyline.Trim(Snap(patch.Area, toWindow).Intersect(clip)) is { IsEmpty: false } pixels)
                AddQuad(patch, pixels, Matrix3x2.Identity, fromWindow, tint, _letterbox.Viewport);
        }
        if (tint.W < 1)
            return;
        // Covered only after the patches are trimmed, or the image would hide itself.
        foreach (var solid in solids)
            _skyline.Cover(Snap(solid, toWindow).Intersect(clip));
    }

    private void AddQuad(in Patch patch, Rect area, in Matrix3x2 toWindow, in Matrix3x2 toRaster, Vector4 tint, Rect clip)
    {
        // Page 0 means no texture. A patch counts as opaque only under a tint of full alpha.
        var material = new Material(patch.Slot is { } slot ? atlas.PageOf(slot) : 0, patch.IsOpaque && tint.W == 1, clip);
        triangles.AddQuad(
            material,
            CornerAt(area.Min, patch, toWindow, toRaster, tint),
            CornerAt(area.Min with { X = area.Max.X }, patch, toWindow, toRaster, tint),
            CornerAt(area.Max, patch, toWindow, toRaster, tint),
            CornerAt(area.Max with { X = area.Min.X }, patch, toWindow, toRaster, tint));
    }

    private static Corner CornerAt(
        Vector2 point, in Patch patch, in Matrix3x2 toWindow, in Matrix3x2 toRaster, Vector4 tint)
    {
        var position = Vector2.Transform(point, toWindow);
        var inPatch = Vector2.Transform(point, toRaster) - patch.Area.Min;
        // Slot 33 has its corner at (65, 65), so a point 10 pixels into the patch samples x at 75
        // / 2048.
        if (patch.Slot is { } slot)
            return new Corner(position, tint, (Atlas.CornerOf(slot) + inPatch) / Atlas.PageSize);
        // Rounding to whole pixels can put a corner just outside the patch, and the clamp keeps
        // the gradient within its two colours.
        var depth = Math.Clamp(inPatch.Y / patch.Area.Size.Y, 0, 1);
        return new Corner(position, tint * (patch.Top + (patch.Bottom - patch.Top) * depth), default);
    }

    private Rect ToWindow(Rect view) => Snap(view, _letterbox.ToWindow).Intersect(_letterbox.Viewport);

    private static Rect Snap(Rect area, in Matrix3x2 upright)
    {
        // A mirroring transform swaps the corners, so the smaller and larger are sorted out again.
        var (a, b) = (Vector2.Transform(area.Min, upright), Vector2.Transform(area.Max, upright));
        return new Rect(Round(Vector2.Min(a, b)), Round(Vector2.Max(a, b)));
    }

    /// <summary>
    /// Rounds down after adding 0.47, so 10.52 gives 10 and 10.53 gives 11.
    /// </summary>
    private static Vector2 Round(Vector2 point) =>
        Vector2.Round(point + new Vector2(RoundingPoint), MidpointRounding.ToNegativeInfinity);

    private static Vector4 Premultiply(Color color)
    {
        // Clamped first, then colour is scaled by alpha: (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0,
        // 0.5).
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return clamped with { W = 1 } * clamped.W;
    }
}
