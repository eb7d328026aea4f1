/*
 * Leaves through the overlay's fade, and ignores clicks unless the pause menu is open, as during
 * its closing fade.
 */
namespace WennasWay.Game;

/// <summary>Leaves the stage for the menu.</summary>
public sealed class InGameExit : Component, IClickable
{
    public void OnClick()
    {
        if (!UIManager.getInstance.IsPaused)
            return;
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        LoadMainScene();
    }

    private static void LoadMainScene() => UIManager.getInstance.ExitTo(SceneNames.Main);
}
