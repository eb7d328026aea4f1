/*
 * Builds the options panel: a card with a heading, the settings in two variants, and a foot row
 * with the stage list, links and version. PcOptions makes the PC variant and Phone the other, with
 * a switch for each setting. MenuPieces.VariantsOf tells them apart by "PC" in the object's name,
 * so those names matter.
 */
namespace WennasWay.Game;

/// <summary>The options: switches and buttons on a phone, rows with a cursor in the PC edition.</summary>
internal static class OptionsScreen
{
    /// <summary>
    /// Already percent-encoded, %27 for an apostrophe and %20 for a space, because it is pasted
    /// into the addresses as it is. A new text must be encoded too.
    /// </summary>
    private const string ShareText = "Wenna%27s%20Way";
    private const float FootY = -530;

    public static SceneObject Build() => MenuPieces.Screen(MenuNames.OptionPanel).With(
        Ui.Card("Card", 2040, 1380),
        MenuPieces.Heading("Options", 550),
        MenuPieces.Variants(PcOptions.Build(), Phone()),
        Ui.TextButton("SelectStage", "StageList", new GameStart(), 520, 120, Palette.Coral).At(660, FootY),
        new SceneObject(MenuNames.SnsButtons).At(100, FootY).With(
            Link("Facebook", "share", $"https://www.facebook.com/sharer/sharer.php?quote={ShareText}"),
            Link("Twitter", "chat", $"https://twitter.com/intent/tweet?text={ShareText}"),
            Link("Mail", "mail", $"mailto:?subject={ShareText}"),
            Link(MenuNames.HomeLink, "home", "")),
        Ui.Label("Version", "", Palette.Sage, Ui.SmallSize).At(-660, FootY).With(new GetCurVersion()));

    private static SceneObject Phone() => new SceneObject("Option_Mobile").With(
        Switch(SettingKeys.Sound, 260),
        Switch(SettingKeys.Music, 10),
        Switch(SettingKeys.Cloud, -240),
        Ui.TextButton("Language", "Lan", new LanguageBtn()).At(610, 260),
        Ui.TextButton("Control", "Control", new ControlBtn()).At(610, 10),
        Ui.TextButton("Credit", "Credit", new CreditBtn()).At(610, -240));

    /// <summary>
    /// The setting's key names the object and is also the caption's text key. The cloud caption
    /// gets no Localizer and starts empty; ToggleSwitch holds the label.
    /// </summary>
    private static SceneObject Switch(string setting, float y)
    {
        // The left edge lies at -120 - 790 = -910, which is 110 inside the card's edge at -1020.
        var caption = Ui.Label("Caption", "", Palette.Ink, width: 500, pivot: Pivots.Left).At(-790, 0);
        // The disc hangs KnobY below its parent, so a knob at height KnobY shows it level with the
        // plate's middle.
        var knob = new SceneObject("Knob")
            .With(Ui.Sprite("Disc", "button_round", width: 116).At(0, -ToggleSwitch.KnobY));
        var state = Ui.Localized("State", "On", Color.White, 68, width: 220);
        var toggle = new ToggleSwitch { Knob = knob, State = state, Caption = caption.Get<Label>() };
        return new SceneObject(setting).At(-120, y).With(
            setting == SettingKeys.Cloud ? caption : caption.With(new Localizer(setting)),
            Ui.Plate("Switch", Palette.Green, 440, 130).Clickable().With(toggle).With(knob, state));
    }

    private static SceneObject Link(string name, string icon, string address)
    {
        var button = Ui.IconButton("Button", icon, new OpenURL(address), 140);
        button.Get<GuiSprite>().Color = Palette.Sand;
        return new SceneObject(name).With(button);
    }
}
