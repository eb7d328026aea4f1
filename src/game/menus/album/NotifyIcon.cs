namespace WennasWay.Game;

/// <summary>The badge on the album button that tells of a new photo.</summary>
public sealed class NotifyIcon : MenuComponent
{
    public void NotyRefresh() => Get<GuiSprite>().Enabled = Settings.IsOn(SettingKeys.AlbumNoti);

    protected override void OnStart() => NotyRefresh();
}
