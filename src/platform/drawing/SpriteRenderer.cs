/*
 * Adds its picture to the frame, if it has one, taking it from image units to world units, then
 * through its object's transform, then into the view.
 */
namespace WennasWay.Platform.Drawing;

/// <summary>Shows a picture with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() { }

    public SpriteRenderer(string path) => Picture = Resources.Picture(path) ?? throw Resources.Missing(path);

    public Picture? Picture { get; set; }

    protected internal override void Draw(DrawList frame, in Matrix3x2 worldToView)
    {
        if (Picture is not null)
            frame.Add(Picture, Image.ToWorldUnits * Object.LocalToWorld * worldToView, Color);
    }
}
