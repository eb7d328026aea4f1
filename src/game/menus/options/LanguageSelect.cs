namespace WennasWay.Game;

/// <summary>The button of one language. Its row is named after the language, and holds the caption as child 1.</summary>
public sealed class LanguageSelect(FontType font) : MenuComponent, IClickable
{
    private const float UnselectedAlpha = 0.5f;

    public bool m_bSelected { get; private set; }
    public FontType m_FontType => font;

    private SceneObject Row => Object.Parent!;

    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        if (!m_bSelected)
        {
            Strings.Language = Row.Name;
            if (Language.IndexOf(Row.Name) is >= 0 and var index)
                Settings.Set(SettingKeys.Lang, index);
        }
        LabelFont.SwitchAll(m_FontType);
    }

    public void ChgColor(bool bSelected)
    {
        m_bSelected = bSelected;
        Get<GuiSprite>().Color = bSelected ? Palette.Green : Color.White.WithAlpha(UnselectedAlpha);
        Row[1].Get<Label>().Color = bSelected ? Color.White : Palette.Green;
    }
}
