namespace WennasWay.Platform.Gui;

/// <summary>Shows text in the world in the built-in font, centred on the object.</summary>
public sealed class WorldText : Renderer
{
    private TextBlock? _block;

    public string Text { get; set; } = "";

    /// <summary>In world units.</summary>
    public float FontSize { get; set; } = 0.25f;

    protected internal override void Draw(DrawList frame, in Matrix3x2 worldToView) =>
        TextBlock.For(new(Text, Resources.BuiltInFont, FontSize, Box: default, Wraps: false), ref _block)
            .Draw(frame, Object.LocalToWorld * worldToView, Pivots.Centre, Color);
}
