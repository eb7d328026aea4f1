namespace WennasWay.Platform.Gui;

/// <summary>
/// A value from 0 to 1 along a level track centred on its object. With a hit area the player can move it.
/// </summary>
public sealed class Slider(float length) : Component, IPressable, IDraggable
{
    /// <summary>Raised when the player moves it.</summary>
    public event Action<float>? Moved;

    /// <summary>A child that stands at the value.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>A sprite that grows from the track's left end to the value.</summary>
    public GuiSprite? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Thumb?.At((field - 0.5f) * length, Thumb.LocalPosition.Y);
            Fill?.Size = Fill.Size with { X = MathF.Round(field * length) };
        }
    }

    public void OnPress(bool isDown)
    {
        if (isDown)
            FollowPointer();
    }

    public void OnDrag(Vector2 motion) => FollowPointer();

    public void OnDragEnd() { }

    private void FollowPointer()
    {
        Value = Object.ToLocal(Engine.Gui.Pointer).X / length + 0.5f;
        Moved?.Invoke(Value);
    }
}
