namespace WennasWay.Game;

/// <summary>
/// An on/off switch of the options. Its setting is named after its row; child 0 is its knob, child 1 its label.
/// </summary>
public sealed class ToggleSwitch : MenuComponent, IClickable
{
    public const float KnobY = -20;

    private const string CloudName = "Google Cloud";
    private const float KnobX = 150;
    private const float LabelX = 84;

    public bool bTrue { get; private set; }

    private SceneObject Row => Object.Parent!;

    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        Store(!bTrue);
        if (Row.Name == SettingKeys.Cloud && bTrue && !Engine.Services.Game.IsInitialized)
        {
            Engine.Host.ShowAlert(CloudName, "Please connect to the Play service.");
            Store(false);
        }
    }

    /// <summary>Draws the switch on or off.</summary>
    public void Toggle(bool on)
    {
        bTrue = on;
        Get<GuiSprite>().Color = on ? Palette.Green : Palette.Sand;
        Object[0].At(on ? KnobX : -KnobX, KnobY);
        var label = Object[1].At(on ? -LabelX : LabelX, 0);
        label.Get<Label>().Color = on ? Color.White : Palette.Sage;
        label.Get<Localizer>().Key = on ? "On" : "Off";
    }

    protected override void OnStart()
    {
        Toggle(Settings.GetInt(Row.Name) != 0);
        if (Row.Name == SettingKeys.Cloud)
            Row[0].Get<Label>().Text = CloudName;
    }

    private void Store(bool on)
    {
        Toggle(on);
        Settings.Switch(Row.Name, on);
        switch (Row.Name)
        {
            case SettingKeys.Sound: Game.m_bSoundMute = !on; break;
            case SettingKeys.Music: SwitchMusic(on); break;
            case SettingKeys.Cloud: Game.m_bCloud = on; break;
        }
    }

    private static void SwitchMusic(bool on)
    {
        Game.m_bBgmMute = !on;
        var music = AudioMgr.Music;
        if (on)
            music?.Play();
        else
            music?.Stop();
    }
}
