namespace WennasWay.Game;

/// <summary>The handle of the editor's scroll bar, on a track centred on its parent.</summary>
public sealed class SliderPointer(float travel) : Component, IPressable
{
    public const float Reach = 50;

    private bool m_bPressed;

    /// <summary>From -<see cref="Reach"/> at the left end to as much at the right.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, -Reach, Reach);
            LocalPosition = LocalPosition with { X = field / Reach * travel / 2 };
        }
    }

    public void OnPress(bool isDown) => m_bPressed = isDown;

    protected override void OnFrame()
    {
        if (m_bPressed)
            Value = Object.Parent!.ToLocal(Engine.Gui.Pointer).X / (travel / 2) * Reach;
    }
}
