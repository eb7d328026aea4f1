namespace WennasWay.Platform.Gui;

/// <summary>Told when its object's hit area is pressed and released again without a drag.</summary>
public interface IClickable
{
    void OnClick();
}

/// <summary>
/// Told when its object's hit area is pressed, and when that press ends, wherever the pointer is by then.
/// </summary>
public interface IPressable
{
    /// <remarks><see cref="GuiSystem.Button"/> says which button it is.</remarks>
    void OnPress(bool isDown);
}

/// <summary>While enabled, takes over a press that moves, on its own object or on any below it.</summary>
public interface IDraggable
{
    /// <param name="motion">Since the last call, in the world of the GUI's camera.</param>
    void OnDrag(Vector2 motion);

    void OnDragEnd();
}
