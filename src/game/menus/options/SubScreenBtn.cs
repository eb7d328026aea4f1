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

/// <summary>Opens the language screen.</summary>
public sealed class LanguageBtn : SubScreenBtn
{
    protected override IEnumerable<Wait> Open() => Menu.ToLanguage(true);
}

/// <summary>Opens the controls screen.</summary>
public sealed class ControlBtn : SubScreenBtn
{
    protected override IEnumerable<Wait> Open() => Menu.ToControl(true);
}

/// <summary>Opens the credits.</summary>
public sealed class CreditBtn : SubScreenBtn
{
    protected override IEnumerable<Wait> Open()
    {
        Vokani.ExternalFunctions.Instance?.LogEvent("UI_buttonClicked_credit");
        return Menu.ToCredit(true);
    }
}
