/*
 * Builds the language menu: a card with a button for each language in two columns, and a globe
 * with a note beside the heading. Row makes one button from a Language and its position in
 * Language.All, so a change in that order moves the buttons.
 */
namespace WennasWay.Game;

/// <summary>The eight languages, each named in its own script.</summary>
internal static class LanguageScreen
{
    private const int Columns = 2;

    public static SceneObject Build() => MenuPieces.Screen(MenuNames.LanguagePanel).With(new LanguagePanel())
        .With(
            Ui.Card("Card", 1700, 1380),
            MenuPieces.Heading("Lan", 550),
            Ui.Plate("Well", Palette.Sand, 1540, 1000).At(0, -110))
        .With(Language.All.Select(Row))
        .With(Note());

    private static SceneObject Row(Language language, int index)
    {
        // Fills row by row: index 3 gives row 1 and column 1, which lies at (370, 7).
        var (row, column) = Math.DivRem(index, Columns);
        var caption = Ui.Label("Caption", language.OwnName, Palette.Green, 84);
        // Each caption needs its own language's font, as the current one may lack the characters
        // of another script.
        caption.Get<Label>().Font = Engine.Current.Resources.Font(FontPaths.Of(language.Font));
        var place = new SceneObject(language.Name).At(740 * column - 370, 241 - 234 * row);
        // The plate takes the press, but PressScale acts on the parent, so the caption beside the
        // plate shrinks along with it.
        return place.With(
            Ui.Plate("Button", Color.White, 680, 180)
                .With(
                    new HitArea(),
                    new PressScale { Target = place },
                    new LanguageSelect(language.Font) { Caption = caption.Get<Label>() }),
            caption);
    }

    private static SceneObject Note()
    {
        // The note starts hidden and is handed to the globe's LanguageIcon. Its whole plate
        // carries the Exit, so a press anywhere on it counts.
        var note = new SceneObject("Note").At(-420, -230).Inactive().With(
            Ui.Plate("Close", Palette.Coral, 1000, 250).With(new HitArea(), new Exit()),
            Ui.Localized("Text", "LanguageNote", Palette.Cream, Ui.SmallSize, width: 880, height: 200));
        return new SceneObject("About").At(680, 550).With(
            note, Ui.Sprite("Globe", "globe", Palette.Coral, 110).Clickable().With(new LanguageIcon { Note = note }));
    }
}
