namespace WennasWay.Game;

/// <summary>The world map's button that opens the album, and with that has seen its news.</summary>
public sealed class ToPhotoPanelBtn : MenuComponent, IClickable
{
    public void OnClick()
    {
        Run(Menu.ToPhoto(true));
        Vokani.ExternalFunctions.Instance?.LogEvent("UI_buttonClicked_album");
        Game.NotiAlbum(false);
        Object.Broadcast<NotifyIcon>(badge => badge.NotyRefresh());
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
    }
}
