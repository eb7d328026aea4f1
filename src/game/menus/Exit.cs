namespace WennasWay.Game;

/// <summary>A button that hides its parent.</summary>
public sealed class Exit : Component, IClickable
{
    public void OnClick() => Object.Parent!.Active = false;
}
