namespace WennasWay.Platform.Gui;

/// <summary>Binds a click on its object to an action.</summary>
public sealed class ClickAction(Action action) : Component, IClickable
{
    public void OnClick() => action();
}
