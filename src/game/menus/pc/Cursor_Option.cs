/*
 * Edits the PC options by keys or by row arrows, both of which end in ChgOption for the row in
 * Slot. Volumes are written to the settings at once, while resolution, screen mode and language
 * change only pending values on the parent's Option_PC. ConfirmChange accepts these, applies them
 * to the screen and the strings, and stores them. ShowValues redraws the rows after either step.
 */
namespace WennasWay.Game;

/// <summary>
/// The cursor of the PC options. Its siblings are the rows: each has a title, and a slider or a choice with the value.
/// </summary>
public sealed class Cursor_Option() : ColumnCursor<CURSOR_OPTION_STATE>(new Vector2(-550, 305), rowHeight: 100)
{
    public const string ApplyButton = "Apply";

    // The parts of a row.
    public const string TitleName = "Title", SliderName = "Slider", ChoiceName = "Choice", ValueName = "Value";

    private const float VolumeStep = 0.1f;

    /// <summary>
    /// Indexed by the enum's number, so the order must match CURSOR_OPTION_STATE; the names are
    /// also used to find the sibling objects.
    /// </summary>
    private static readonly string[] RowNames =
        ["Sound", "Music", "Resolution", "WindowMode", "Lang", "Control", "Credit"];

    protected override bool Acts => Status == MainUIStatus.OPTION;

    private Option_PC option => Object.Parent!.Get<Option_PC>();

    public static string RowName(CURSOR_OPTION_STATE slot) => RowNames[(int)slot];

    public static string VolumeKey(CURSOR_OPTION_STATE slot) =>
        slot == CURSOR_OPTION_STATE.SOUND ? SettingKeys.SoundVolume : SettingKeys.MusicVolume;

    /// <summary>What a click on a row's arrow does.</summary>
    public void ChangeRow(CURSOR_OPTION_STATE slot, bool right)
    {
        // The row must be chosen first, because ChgOption works on Slot. The click is played here
        // since OnFrame plays it only for key steps.
        Slot = slot;
        Click();
        ChgOption(right);
    }

    /// <summary>
    /// The control and credit rows have no case, so a sideways step there changes no value.
    /// </summary>
    public void ChgOption(bool bRight)
    {
        var step = bRight ? 1 : -1;
        switch (Slot)
        {
            case CURSOR_OPTION_STATE.SOUND or CURSOR_OPTION_STATE.MUSIC:
                var key = VolumeKey(Slot);
                // Rounding keeps float error from building up over repeated steps of 0.1.
                PcSettings.SetVolume(key, MathF.Round(PcSettings.Volume(key) + step * VolumeStep, digits: 2));
                break;
            case CURSOR_OPTION_STATE.RESOLUTION:
                option.m_iTmpResolutionIdx = Wrap(option.m_iTmpResolutionIdx + step, Engine.Host.Resolutions.Count);
                break;
            case CURSOR_OPTION_STATE.SCREEN_MODE:
                option.m_bTmpFullScreen = !option.m_bTmpFullScreen;
                break;
            case CURSOR_OPTION_STATE.LANGUAGE:
                option.m_iTmpLang = Wrap(option.m_iTmpLang + step, Language.All.Count);
                // Previews the font on the language row alone; the other labels wait for the
                // confirmation.
                SetFont_Cursor(option.m_iTmpLang, false);
                break;
        }
        ShowValues();
    }

    public void ConfirmChange()
    {
        // Must come first, because everything below reads the current values and not the pending
        // ones.
        option.Accept();
        Engine.Host.SetScreen(Engine.Host.Resolutions[option.m_iCurResolutionIdx], option.m_bCurFullScreen);
        Strings.Language = Language.All[option.m_iCurLang].Name;
        Settings.Set(SettingKeys.Lang, option.m_iCurLang);
        Settings.Switch(SettingKeys.FullScreen, option.m_bCurFullScreen);
        Settings.Set(SettingKeys.Resolution, option.m_iCurResolutionIdx);

        ShowValues();
        SetFont_Cursor(option.m_iCurLang, true);
    }

    public void SetFont_Cursor(int iTmpLang, bool bConfirmChg)
    {
        var font = Language.FontAt(iTmpLang);
        Row(CURSOR_OPTION_STATE.LANGUAGE)[ChoiceName][ValueName].Get<LabelFont>().SwitchFont(font);
        if (bConfirmChg)
            LabelFont.SwitchAll(font);
    }

    protected override void OnStart() => ShowValues();

    protected override bool TryStep()
    {
        // Up and down win over left and right when both are held, even at the end of the column
        // where the slot stays put.
        if (base.TryStep())
            return true;
        if (Right != 0)
            ChgOption(Right > 0);
        return Right != 0;
    }

    protected override void Select()
    {
        // Pending changes take Return on whichever row the cursor stands; a row's own screen opens
        // only when there are none.
        if (option.HasChanges)
            ConfirmChange();
        else
            Row(Slot).TryGet<SubScreenBtn>()?.OnClick();
    }

    /// <summary>
    /// Adding count first keeps a step left of 0 from going negative: with 3 entries, -1 gives 2
    /// and 3 gives 0. The count must not be zero.
    /// </summary>
    private static int Wrap(int index, int count) => (index + count) % count;

    private SceneObject Row(CURSOR_OPTION_STATE slot) => Object.Parent![RowName(slot)];

    private void ShowValues()
    {
        foreach (var slot in new[] { CURSOR_OPTION_STATE.SOUND, CURSOR_OPTION_STATE.MUSIC })
            Row(slot)[SliderName].Get<Slider>().Value = PcSettings.Volume(VolumeKey(slot));

        var (width, height) = Engine.Host.Resolutions[option.m_iTmpResolutionIdx];
        Show(CURSOR_OPTION_STATE.RESOLUTION, "Resolution", $"{width}x{height}",
            option.m_iTmpResolutionIdx != option.m_iCurResolutionIdx);
        Show(CURSOR_OPTION_STATE.SCREEN_MODE, "ScreenMode", Strings[option.m_bTmpFullScreen ? "FullScreen" : "Window"],
            option.m_bTmpFullScreen != option.m_bCurFullScreen);
        Show(CURSOR_OPTION_STATE.LANGUAGE, "Lan", Language.All[option.m_iTmpLang].OwnName,
            option.m_iTmpLang != option.m_iCurLang);
        Object.Parent![ApplyButton].Active = option.HasChanges;
    }

    private void Show(CURSOR_OPTION_STATE slot, string titleKey, string value, bool isChanged)
    {
        // The star marks a value that is chosen but not yet confirmed.
        Row(slot)[TitleName].Get<Label>().Text = Strings[titleKey] + (isChanged ? "*" : "");
        Row(slot)[ChoiceName][ValueName].Get<Label>().Text = value;
    }
}
