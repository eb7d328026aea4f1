namespace WennasWay.Platform.Gui;

/// <summary>Makes a button swell under the pointer and give way when it is pressed.</summary>
public sealed class PressScale : Component, IPressable
{
    private const float ChangePerFrame = 0.02f;

    private bool _isPressed;
    private float _factor = 1;

    public float Pressed { get; set; } = 0.92f;
    public float Hovered { get; set; } = 1.05f;

    /// <summary>What is scaled, if not its own object.</summary>
    public SceneObject? Target { get; set; }

    public void OnPress(bool isDown) => _isPressed = isDown;

    protected override void OnAnimate()
    {
        var goal = _isPressed ? Pressed : Engine.Gui.Hovered == Object ? Hovered : 1;
        if (goal != _factor)
            SetFactor(Math.Clamp(goal, _factor - ChangePerFrame, _factor + ChangePerFrame));
    }

    protected override void OnDisable()
    {
        _isPressed = false;
        SetFactor(1);
    }

    private void SetFactor(float factor)
    {
        (Target ?? Object).LocalScale *= factor / _factor;
        _factor = factor;
    }
}
