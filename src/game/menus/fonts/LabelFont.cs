namespace WennasWay.Game;

/// <summary>Gives its object's label the font of the chosen language.</summary>
public sealed class LabelFont : Component, ISwitchFont
{
    /// <summary>Sends "SwitchFont" to the whole GUI.</summary>
    public static void SwitchAll(FontType font) =>
        Scenes[GuiRoot.ObjectName].Broadcast<ISwitchFont>(receiver => receiver.SwitchFont(font));

    public void SetFont() => SwitchFont(Language.FontAt(Engine.Settings.GetInt(SettingKeys.Lang)));

    public void SwitchFont(FontType font)
    {
        // The language list shows each language's name in its own font.
        if (font < FontType.END && Object.Parent?.Parent?.Name != MenuNames.LanguagePanel)
            Get<Label>().Font = Resources.Font(FontPaths.Of(font));
    }

    protected override void OnStart() => SetFont();
}
