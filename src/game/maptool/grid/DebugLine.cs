/*
 * Draws one thin rectangle spanning the grid; LineMaking instantiates the template for each line,
 * then calls Init for its size and colour.
 */
namespace WennasWay.Game;

/// <summary>One line of the editor's grid.</summary>
public sealed class DebugLine : Component
{
    public const string TemplatePath = "Prefabs/Objects/Debug/DebugLine";

    /// <summary>One pixel of the view.</summary>
    private const float Thickness = 2 * MapToolCam.ViewSize / View.Height;

    public void Init(bool m_bVertical, Vector2 gridExtent, Color color)
    {
        var line = Get<RectRenderer>();
        // Only the axis across the line shrinks to Thickness; the other keeps the grid's full
        // extent.
        line.Size = m_bVertical ? gridExtent with { X = Thickness } : gridExtent with { Y = Thickness };
        line.Color = color;
    }

    internal static SceneObject Build() =>
        new(nameof(DebugLine), new DebugLine(), new RectRenderer(0, 0) { Layer = Layers.Backdrop, Order = 1 });
}
