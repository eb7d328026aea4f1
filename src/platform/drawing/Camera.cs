namespace WennasWay.Platform.Drawing;

/// <summary>An upright window on the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of what it sees, in world units.</summary>
    public float Size { get; set; } = 1;

    public Color Background { get; set; } = Color.Black;

    public float HalfWidth => Size * View.Aspect;
    public Vector2 HalfExtent => new(HalfWidth, Size);

    /// <summary>Whether it is a <see cref="GuiRoot"/>'s own, through which the world is never seen.</summary>
    public bool IsForGui { get; internal init; }

    internal Matrix3x2 WorldToView =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(View.Bounds.Centre);

    private float PixelsPerUnit => View.Height / (2 * Size);

    public Vector2 ToView(Vector2 world) => Vector2.Transform(world, WorldToView);

    public Vector2 ToWorld(Vector2 view) => Position + (view - View.Bounds.Centre) * new Vector2(1, -1) / PixelsPerUnit;

    protected override void OnEnable() => Engine.Drawing.CameraList.Add(this);

    protected override void OnDisable() => Engine.Drawing.CameraList.Remove(this);
}
