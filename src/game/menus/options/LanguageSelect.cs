namespace WennasWay.Game;

/// <summary>The button of one language. Its row is named for the language.</summary>
public sealed class LanguageSelect(FontType font) : MenuComponent, IClickable
{
    private const float UnselectedAlpha = 0.5f;

    /// <summary>The language's own name for itself, beside the button.</summary>
    public required Label Caption { get; init; }

    public bool m_bSelected { get; private set; }
    public FontType m_FontType => font;

    private SceneObject Row => Object.Parent!;

    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        if (!m_bSelected)
        {
            Strings.Language = Row.Name;
            var index = Language.IndexOf(Row.Name);
            if (index >= 0)
                Settings.Set(SettingKeys.Lang, index);
        }
        LabelFont.SwitchAll(m_FontType);
    }

    public void ChgColor(bool bSelected)
    {
        m_bSelected = bSelected;
        Get<GuiSprite>().Color = bSelected ? Palette.Green : Color.White.WithAlpha(UnselectedAlpha);
        Caption.Color = bSelected ? Color.White : Palette.Green;
    }
}
