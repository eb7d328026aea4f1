/*
 * Holds two corners and derives the rest from them; nothing keeps Max above Min, and a rectangle
 * without width or height counts as empty.
 */
namespace WennasWay.Platform.Drawing;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inflate(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>
    /// Rectangles that do not meet give a Max below Min on some axis, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // A 2 by 1 rectangle turned by 90 degrees has across (0, 2) and down (1, 0), so its new
        // size is (1, 2).
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        var down = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), across + down);
    }
}
