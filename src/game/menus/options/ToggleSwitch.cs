/*
 * Flips the setting that its row is named after. A click goes through Store, which draws the
 * switch, saves the setting and carries it into the game at once. The start only reads and draws,
 * so showing the options does not start or stop the music.
 */
namespace WennasWay.Game;

/// <summary>An on/off switch of the options. Its setting is named after its row, which has a caption.</summary>
public sealed class ToggleSwitch : MenuComponent, IClickable
{
    public const float KnobY = -20;

    private const string CloudName = "Google Cloud";
    private const float KnobX = 150;
    private const float LabelX = 84;

    public required SceneObject Knob { get; init; }

    /// <summary>"On" or "Off", on the side away from the knob.</summary>
    public required SceneObject State { get; init; }

    /// <summary>What it switches, on its row.</summary>
    public required Label Caption { get; init; }

    public bool bTrue { get; private set; }

    private SceneObject Row => Object.Parent!;

    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        Store(!bTrue);
        // Cloud is already stored as on here, so going back through Store returns the drawing, the
        // setting and the game's flag together.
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
        // On puts the knob at x = 150 and the word at -84; off puts them at -150 and 84.
        Knob.At(on ? KnobX : -KnobX, KnobY);
        var label = State.At(on ? -LabelX : LabelX, 0);
        label.Get<Label>().Color = on ? Color.White : Palette.Sage;
        label.Get<Localizer>().Key = on ? "On" : "Off";
    }

    protected override void OnStart()
    {
        // Any stored number but 0 counts as on.
        Toggle(Settings.GetInt(Row.Name) != 0);
        if (Row.Name == SettingKeys.Cloud)
            Caption.Text = CloudName;
    }

    private void Store(bool on)
    {
        Toggle(on);
        Settings.Switch(Row.Name, on);
        switch (Row.Name)
        {
            // The game keeps mutes where the switch keeps sounds, so the value is turned round. A
            // row without a case is only drawn and saved.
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
