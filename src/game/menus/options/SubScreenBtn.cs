namespace WennasWay.Game;

/// <summary>A button of the options that opens one of their screens.</summary>
public abstract class SubScreenBtn : MenuComponent, IClickable
{
    public void OnClick()
    {
        if (Status != MainUIStatus.OPTION)
            return;
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        Run(Open());
    }

    protected abstract IEnumerable<Wait> Open();
}
