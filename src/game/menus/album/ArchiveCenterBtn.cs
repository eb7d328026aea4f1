namespace WennasWay.Game;

/// <summary>The button that shows the achievements, or starts the game service that keeps them.</summary>
public sealed class ArchiveCenterBtn : Component, IClickable
{
    public void OnClick()
    {
        if (Engine.Services.Game.IsInitialized)
            AchievementsScreen.Open();
        else
            Engine.Services.Game.Initialize();
        Vokani.ExternalFunctions.Instance?.LogEvent("UI_buttonClicked_achievement");
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
    }
}
