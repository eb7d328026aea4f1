namespace WennasWay.Platform.Drawing;

/// <summary>Shows a rectangle of plain colour, centred on the object.</summary>
public sealed class RectRenderer(float width, float height) : Renderer
{
    public Vector2 Size { get; set; } = new(width, height);

    protected internal override void Draw(DrawList frame, in Matrix3x2 worldToView) =>
        frame.Add(Rect.Around(Vector2.Zero, Size), Object.LocalToWorld * worldToView, Color);
}
