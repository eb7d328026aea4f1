namespace WennasWay.Platform.Gui;

/// <summary>Keeps an object of the GUI over an object of the world, also while that is out of view.</summary>
public sealed class WorldFollower : Component
{
    public SceneObject? Target { get; set; }

    /// <summary>From the target, in its parent's units.</summary>
    public Vector2 Offset { get; set; }

    internal void Follow()
    {
        if (Enabled && Target.Exists() && Engine.Drawing.MainCamera is { } camera && Engine.Gui.Root is { } root)
        {
            Position = root.Camera.ToWorld(camera.ToView(Target.Position));
            LocalPosition += Offset;
        }
    }

    protected override void OnLateFrame() => Follow();
}
