namespace WennasWay.Platform.Gui;

/// <summary>A rectangle of the GUI that is drawn or can be hit, while it is enabled.</summary>
public abstract class Element : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The point of it that stands on the object: from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = Pivots.Centre;

    /// <summary>Its order among the elements of one panel depth.</summary>
    public int Depth { get; set; }

    /// <summary>What it covers, around the object.</summary>
    public virtual Rect Area => AreaOf(Size);

    private protected Rect AreaOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);
}

/// <summary>The usual values of <see cref="Element.Pivot"/>.</summary>
public static class Pivots
{
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 Bottom => new(0.5f, 0);
}
