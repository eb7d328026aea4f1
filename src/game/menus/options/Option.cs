namespace WennasWay.Game;

/// <summary>The maps' button that opens the options.</summary>
public sealed class Option : MenuComponent, IClickable
{
    public void OnClick()
    {
        Run(Menu.ToOption(true));
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
    }
}
