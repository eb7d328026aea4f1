namespace WennasWay.Game;

/// <summary>A button that shows its parent's first child.</summary>
public sealed class LanguageIcon : Component, IClickable
{
    public void OnClick() => Object.Parent![0].Active = true;
}
