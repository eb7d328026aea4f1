namespace WennasWay.Game;

/// <summary>The button that shows the achievements, or starts the game service that keeps them.</summary>
public sealed class ArchiveCenterBtn : MenuComponent, IClickable
{
    public void OnClick()
    {
        // It can still be hit while the album fades out, and the list would then lie over the world map.
        if (Status != MainUIStatus.PHOTO)
            return;

        if (Engine.Services.Game.IsInitialized)
            AchievementsScreen.Open();
        else
            Engine.Services.Game.Initialize();
        Vokani.ExternalFunctions.Instance?.LogEvent("UI_buttonClicked_achievement");
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
    }
}
