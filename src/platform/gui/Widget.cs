namespace WennasWay.Platform.Gui;

/// <summary>An element that is drawn. Its alpha is its own: a <see cref="Panel"/> fades a group.</summary>
public abstract class Widget : Element, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <param name="tint">Its colour, faded by the panels above it.</param>
    internal abstract void Draw(DrawList frame, in Matrix3x2 localToView, Color tint);
}
