namespace WennasWay.Game;

/// <summary>A button that shows a note about the languages.</summary>
public sealed class LanguageIcon : Component, IClickable
{
    public required SceneObject Note { get; init; }

    public void OnClick() => Note.Active = true;
}
