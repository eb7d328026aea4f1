namespace WennasWay.Game;

/// <summary>A link button of the menu. Its parent's name says which link it is.</summary>
public sealed class OpenURL(string url = "") : Component, IClickable
{
    public void OnClick()
    {
        var link = Object.Parent?.Name switch
        {
            "Facebook" => "facebook",
            "Twitter" => "twitter",
            "Home" => "homepage",
            "Mail" => "mail",
            _ => null,
        };
        if (link is not null)
            Vokani.ExternalFunctions.Instance?.LogEvent($"UI_buttonClicked_{link}");
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        Vokani.Utilities.OpenURL(popup: false, url);
    }
}
