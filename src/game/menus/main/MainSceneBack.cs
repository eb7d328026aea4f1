/*
 * Turns a click, a call to Press or a release of Escape into the move that leaves the current
 * status. Most screens close by running the same menu routine that opens them, with false, while
 * on the main screen going back opens the quit prompt.
 */
namespace WennasWay.Game;

/// <summary>The menu's back button, which Escape also presses.</summary>
public sealed class MainSceneBack : MenuComponent, IClickable
{
    public static void Press() => Scenes[MenuNames.BackButton].Get<MainSceneBack>().OnClick();

    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_EXIT);
        // A status without a case, END among them, starts no move, although the sound has already
        // played.
        switch (Status)
        {
            case MainUIStatus.MAIN: Run(Menu.ToReallyQuit(true)); break;
            case MainUIStatus.WORLD: Menu.ToMain(); break;
            case MainUIStatus.STAGE: Run(Menu.WorldToStage(false)); break;
            case MainUIStatus.OPTION: Run(Menu.ToOption(false)); break;
            case MainUIStatus.CREDIT: Run(Menu.ToCredit(false)); break;
            case MainUIStatus.LANGUAGE: Run(Menu.ToLanguage(false)); break;
            case MainUIStatus.PHOTO: Run(Menu.ToPhoto(false)); break;
            case MainUIStatus.REALLY_QUIT: Run(Menu.ToReallyQuit(false)); break;
            case MainUIStatus.CONTROL: Run(Menu.ToControl(false)); break;
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased(Key.Escape) && !AchievementsScreen.IsOpen)
            OnClick();
    }
}
