namespace WennasWay.Platform.Gui;

/// <summary>
/// Shows its object's renderer, such as a skeleton, in the GUI instead of the world, faded and clipped by the panels.
/// The object's scale is the number of GUI units that one of the renderer's world units takes.
/// </summary>
public sealed class RendererWidget : Widget
{
    private Renderer Renderer => field ??= Get<Renderer>();

    protected override void OnCreate() => Renderer.Visible = false;

    internal override void Draw(DrawList frame, in Matrix3x2 localToView, Color tint)
    {
        Renderer.Color = tint;
        Renderer.Draw(frame, Engine.Gui.Root!.Camera.WorldToView);
    }
}
