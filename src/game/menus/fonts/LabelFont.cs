namespace WennasWay.Game;

/// <summary>Gives its object's label the font of the chosen language.</summary>
public sealed class LabelFont : Component, ISwitchFont
{
    /// <summary>Labels two levels below the object of this name keep their fonts: each shows a language's own name.</summary>
    public const string LanguageList = "LanguagePanel";

    /// <summary>Sends "SwitchFont" to the whole GUI.</summary>
    public static void SwitchAll(FontType font) =>
        Scenes[GuiRoot.ObjectName].Broadcast<ISwitchFont>(receiver => receiver.SwitchFont(font));

    public void SetFont() => SwitchFont(Language.FontAt(Engine.Strings.Languages.ToList().IndexOf(Engine.Strings.Language)));

    public void SwitchFont(FontType font)
    {
        if (font < FontType.END && Object.Parent?.Parent?.Name != LanguageList)
            Get<Label>().Font = Resources.Font(FontPaths.Of(font));
    }

    protected override void OnStart() => SetFont();
}
