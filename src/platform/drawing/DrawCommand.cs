namespace WennasWay.Platform.Drawing;

/// <summary>One thing to draw: a rectangle or triangles. Without an image it is plain colour.</summary>
/// <param name="Area">The rectangle, which for an image is its bounds.</param>
/// <param name="ToView">From the image's units to the view's pixels. For triangles, only its scale counts.</param>
/// <param name="Clip">Nothing is drawn outside this part of the view.</param>
/// <param name="Triangles">Its part of <see cref="DrawList.Vertices"/>, in threes; empty for a rectangle.</param>
public readonly record struct DrawCommand(
    Image? Image, Rect Area, Matrix3x2 ToView, Color Tint, Shading Shading, Rect Clip, Range Triangles)
{
    public bool IsMesh => !Triangles.Start.Equals(Triangles.End);
}

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">In the view's pixels.</param>
/// <param name="Uv">From (0, 0) at the image's top left corner to (1, 1).</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A change to an image's own colours, made before its tint.</summary>
/// <param name="Grey">0 leaves them, 1 is fully grey.</param>
/// <param name="Intensity">A factor on their brightness.</param>
public readonly record struct Shading(float Grey, float Intensity)
{
    public static Shading None => new(0, 1);
}
