namespace WennasWay.Platform.Physics;

/// <summary>
/// A shape in the world: closed paths, thickened by a radius. A circle is one point with a radius and a ray is a path
/// of two, so one overlap test serves triggers, rays and points. A path inside another is a hole, and what
/// lies in a hole does not overlap: a ray cast in a closed room must not find the ground until it reaches it.
/// </summary>
internal sealed class Figure
{
    // Lets a point on a boundary count as inside, however it was rounded.
    private const float Tolerance = 1e-5f;

    private readonly List<Segment> _sides = [];
    private float _reach;

    public Rect Bounds { get; private set; }

    public void Clear(float radius = 0)
    {
        _sides.Clear();
        _reach = radius + Tolerance;
        Bounds = new Rect(Vector2.PositiveInfinity, Vector2.NegativeInfinity);
    }

    public void AddPath(ReadOnlySpan<Vector2> path, in Matrix3x2 toWorld)
    {
        var margin = new Vector2(_reach);
        var from = Vector2.Transform(path[^1], toWorld);
        foreach (var point in path)
        {
            var to = Vector2.Transform(point, toWorld);
            _sides.Add(new Segment(from, to));
            Bounds = new Rect(Vector2.Min(Bounds.Min, to - margin), Vector2.Max(Bounds.Max, to + margin));
            from = to;
        }
    }

    /// <summary>Becomes a line without thickness, or a point.</summary>
    public Figure AsLine(Vector2 from, Vector2 to)
    {
        Clear();
        AddPath([from, to], Matrix3x2.Identity);
        return this;
    }

    public bool Overlaps(Figure other) =>
        Meet(Bounds, other.Bounds)
        && (Encloses(other._sides[0].From) || other.Encloses(_sides[0].From) || SidesTouch(other));

    private static bool Meet(Rect a, Rect b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        foreach (var side in _sides)
            inside ^= side.PassesRightOf(point);
        return inside;
    }

    private bool SidesTouch(Figure other)
    {
        var near = other.Bounds.Inflate(new Vector2(_reach));
        foreach (var side in _sides)
        {
            if (!Meet(side.Bounds, near))
                continue;
            foreach (var otherSide in other._sides)
            {
                if (side.DistanceTo(otherSide) <= _reach + other._reach)
                    return true;
            }
        }
        return false;
    }
}
