namespace WennasWay.Platform.Gui;

/// <summary>
/// The top of a scene's GUI. Below it the view is 1536 units high, with (0, 0) at its centre and y upwards.
/// </summary>
public sealed class GuiRoot : Component
{
    public const string ObjectName = "UI Root";
    public const float Height = 1536;
    public const float Width = Height * View.Aspect;

    private GuiRoot(Camera camera) => Camera = camera;

    /// <summary>The GUI's own camera, to which the view is 2 world units high.</summary>
    public Camera Camera { get; }

    /// <summary>A root object with its camera as child 0.</summary>
    public static SceneObject Build()
    {
        var camera = new Camera { IsForGui = true };
        return new SceneObject(ObjectName, new GuiRoot(camera))
            .Scaled(2 / Height)
            .With(new SceneObject("Camera", camera));
    }

    protected override void OnEnable() => Engine.Gui.Root = this;

    protected override void OnDisable()
    {
        if (Engine.Gui.Root == this)
            Engine.Gui.Root = null;
    }
}
