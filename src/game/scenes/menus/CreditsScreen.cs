/*
 * Builds the rolling credits as one tall column, which the menu and the finale share. Roll stacks
 * the lines downwards from Top through a local function that keeps the running height, then
 * scatters the places of the journey along the names and closes with the logo. InMenu adds a
 * backdrop and a larger hit area, while InFinale only chooses the depth. The exit button is made
 * separately and lies one step in front of the finale's roll.
 */
namespace WennasWay.Game;

/// <summary>The credits, for the menu and for the end of the finale.</summary>
internal static class CreditsScreen
{
    /// <summary>In front of the stage's own fade.</summary>
    private const int FinaleDepth = 200;

    private const float Top = 250;
    private const float LineHeight = 100;
    private const float SectionGap = 170;
    private const float Width = 1480;
    private const float PlaceX = 980;

    /// <summary>
    /// Each key names a translated heading, whereas the names below it are shown as they stand. A
    /// new section lengthens the roll, and the places spread out accordingly.
    /// </summary>
    private static readonly (string Key, string[] Names)[] Sections =
    [
        ("CreditLibraries", [".NET", "SDL", "SDL3-CS", "Skia · SkiaSharp", "Aether.Physics2D", "NVorbis"]),
        ("CreditFonts", ["Londrina Solid", "Jua", "M PLUS Rounded 1c", "Noto Sans SC"]),
        ("CreditInstruments", ["MuseScore General"]),
    ];

    /// <summary>The menu has no black to roll over, so the roll brings a backdrop.</summary>
    public static SceneObject InMenu()
    {
        var backdrop = Ui.Sprite("Backdrop", "", Palette.Night, 2 * GuiRoot.Width, 20 * GuiRoot.Height);
        // Puts the backdrop behind the lines, although it is added after them.
        backdrop.Get<GuiSprite>().Depth = -1;
        var roll = Roll(depth: 1).With(backdrop);

        // A finger holds the roll wherever it comes down, also before the first line has risen into view.
        var hold = roll.Get<HitArea>();
        hold.Size = backdrop.Get<GuiSprite>().Size;
        hold.Pivot = Pivots.Centre;
        return roll;
    }

    public static SceneObject InFinale() => Roll(FinaleDepth);

    /// <summary>
    /// Starts transparent, with a tween and a TweenActivator beside the panel.
    /// </summary>
    public static SceneObject ExitButton() =>
        Ui.IconButton("CreditExit", "close", new CreditExit(), 200).At(Ui.CornerX, Ui.CornerY)
            .With(new Panel { Alpha = 0, Depth = FinaleDepth + 1 }, new AlphaTween(), new TweenActivator());

    private static SceneObject Roll(int depth)
    {
        var y = Top;
        // Moves y down by the gap and the height, then centres the line in the space just taken.
        // The first line, 100 high, moves y from 250 to 150 and stands at 200. Since each call
        // changes y, lines must be made in the order in which they are read.
        SceneObject Next(SceneObject line, float height = LineHeight, float gap = 0)
        {
            y -= gap + height;
            return line.At(0, y + height / 2);
        }

        List<SceneObject> lines =
        [
            Next(Heading("CreditCast")),
            Next(MenuPieces.Character("Wenna", Figures.Daughter, 220), 340),
            Next(Ui.Localized("Name", "CreditWenna", Palette.Cream, width: Width)),
            Next(MenuPieces.Character("Father", Figures.Father, 220), 340, gap: 80),
            Next(Ui.Localized("Name", "CreditFather", Palette.Cream, width: Width)),
        ];
        foreach (var (key, names) in Sections)
        {
            lines.Add(Next(Heading(key), gap: SectionGap));
            // AddRange runs through the names at once, so y is up to date before the next heading
            // is placed.
            lines.AddRange(names.Select(name => Next(Ui.Label("Name", name, Palette.Cream, width: Width))));
        }

        // Must come after the sections and before the logo, because y then marks the end of the
        // names, and the places are to stay beside them.
        lines.AddRange(Journey(from: Top, to: y));

        // The logo takes 1.3 screen heights for itself. The thanks are placed 400 below its middle
        // without Next, so they lie within that space and leave y alone.
        var logo = Next(MenuPieces.Logo(), GuiRoot.Height * 1.3f);
        lines.Add(Ui.Localized("Thanks", "CreditThanks", Palette.Gold, 96, width: Width)
            .At(0, logo.LocalPosition.Y - 400));

        // By now y is negative, so -y is the distance from the origin down to the roll's end. With
        // its pivot at the top, the hit area covers just that stretch.
        return Ui.FadingPanel(MenuNames.CreditPanel, seconds: 0.25f, depth: depth)
            .With(new CreditPanel { Logo = logo }, new HitArea(2 * GuiRoot.Width, -y) { Pivot = Pivots.Top })
            .With(logo).With(lines);
    }

    /// <summary>The places that she passed through, on either side of the names, among stars.</summary>
    private static IEnumerable<SceneObject> Journey(float from, float to)
    {
        string[] places = [.. MenuPieces.Chapters.Select(chapter => $"chapter{chapter}"), "home"];
        // Sides alternate, beginning on the left. Each place stands in the middle of an equal
        // share of the height: of six, the first is a twelfth of the way down. The stars are
        // turned over for every second pair, so that the same picture does not repeat on one side.
        return places.Select((place, i) => new SceneObject(place)
            .At(i % 2 == 0 ? -PlaceX : PlaceX, float.Lerp(from, to, (i + 0.5f) / places.Length))
            .With(Ui.Sprite("Stars", "stars", Palette.Gold).Scaled(1, i % 4 < 2 ? 1 : -1))
            .With(MenuPieces.Emblem(place, 400)));
    }

    private static SceneObject Heading(string key) => Ui.Localized("Heading", key, Palette.Gold, 64, width: Width);
}
