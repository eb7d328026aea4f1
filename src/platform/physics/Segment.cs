namespace WennasWay.Platform.Physics;

/// <summary>The straight line between two points, which may be the same.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Rect Bounds => new(Vector2.Min(From, To), Vector2.Max(From, To));

    /// <summary>Whether a level ray from the point to the right would cross it.</summary>
    public bool PassesRightOf(Vector2 point) =>
        From.Y > point.Y != To.Y > point.Y && SideOf(point) > 0 == To.Y > From.Y;

    public float DistanceTo(Segment other) =>
        Separates(other) && other.Separates(this)
            ? 0
            : Math.Min(
                Math.Min(DistanceTo(other.From), DistanceTo(other.To)),
                Math.Min(other.DistanceTo(From), other.DistanceTo(To)));

    private float DistanceTo(Vector2 point)
    {
        var (along, offset) = (To - From, point - From);
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(offset, share * along);
    }

    private bool Separates(Segment other) => SideOf(other.From) * SideOf(other.To) < 0;

    /// <summary>Positive on its left.</summary>
    private float SideOf(Vector2 point) => Vector2.Cross(To - From, point - From);
}
