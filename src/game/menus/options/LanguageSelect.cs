namespace WennasWay.Game;

/// <summary>The button of one language. Its row is named for the language, and has the caption as child 1.</summary>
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
        Row[1].Get<Label>().Color = bSelected ? Color.White : Palette.Green;
    }
}
