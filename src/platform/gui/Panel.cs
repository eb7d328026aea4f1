namespace WennasWay.Platform.Gui;

/// <summary>Fades, orders and clips everything on and below its object. At alpha 0 none of it takes clicks.</summary>
public sealed class Panel : Component, IFadeable
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The alpha at which its content is at full strength, for a panel whose fades end short of 1.</summary>
    public float OpaqueAt { get; set; } = 1;

    /// <summary>
    /// Added to the depth of the panel above. Greater depths are in front; equal ones go by the tree's order.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>The size of the window that its content shows through; zero for none.</summary>
    public Vector2 ClipSize { get; set; }

    /// <summary>The window's centre, from the object.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>Moves the content to a local position, and leaves the window where it is.</summary>
    public void SlideTo(Vector2 localPosition)
    {
        ClipOffset -= localPosition - LocalPosition;
        LocalPosition = localPosition;
    }
}
