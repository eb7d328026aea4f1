/*
 * Answers the quit prompt while it is up: the button whose parent is named Confirm ends the game,
 * and the other closes the prompt as the back button does.
 */
namespace WennasWay.Game;

/// <summary>One of the quit prompt's two buttons.</summary>
public sealed class MainSceneButtons : MenuComponent, IClickable
{
    public void OnClick()
    {
        if (Status != MainUIStatus.REALLY_QUIT)
            return;

        if (Object.Parent!.Name == MenuNames.Confirm)
        {
            Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
            Engine.Quit();
        }
        else
        {
            Sfx.Play(UI_SOUND_LIST.BUTTON_EXIT);
            Run(Menu.ToReallyQuit(false));
        }
    }
}
