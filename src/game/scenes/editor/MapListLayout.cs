/*
 * Builds the scene that lists the player's stages. Row makes a clipped, scrolling strip that at
 * first holds only the card for a new stage, and StageIcon makes a card of the same form for an
 * existing one. Below it, on the desk, stand the tools in a group that a ToolMover shifts. Cards
 * and tools each come from one helper, so their sizes and offsets agree.
 */
namespace WennasWay.Game;

/// <summary>The scene "MapList": a row of the player's stages, with the tools for the one at the centre.</summary>
internal static class MapListLayout
{
    /// <summary>
    /// A card is 640 wide, so 40 remain between two cards.
    /// </summary>
    private const float IconSpacing = 680;
    private const float ToolSize = 210;
    /// <summary>
    /// Tied to the ToolMover's step, so that one shift is always half the distance between two
    /// places. The tools stand at 0, 1 and 3 such places, or 0, 2 and 6 shifts.
    /// </summary>
    private const float ToolSpacing = 2 * ToolMover.Shift;

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(nameof(MapListScene), new MapListScene()),
        new SceneObject(Names.MainCamera, new Camera { Size = 4.3f, Background = Palette.Cream }),
        Meadow(),
        SceneSounds.MenuMusic(),
        SceneSounds.Effects(),
        Ui.Root(
            Ui.Localized("Title", "MapList_Title", Palette.Green, Ui.TitleSize, width: 1600).At(0, Ui.CornerY),
            Ui.IconButton(MapListScene.BackButton, "back", new LoadSceneBtn(SceneNames.Main))
                .With(new DestroyMapList()).At(-Ui.CornerX, Ui.CornerY),
            Row().At(0, 130),
            Ui.Card("Desk", 1700, 620).At(0, -560),
            Ui.Label(IconDepth.NameLabel, "", Palette.Ink, width: 1500).At(0, -335),
            new SceneObject("Tools", new SpringMover(), new ToolMover()).At(0, -520).With(
                Tool("Tool", "editor", "MapList_Edit", new ToolBtn(), Palette.Green, needsStage: false),
                Tool("Play", "play", "Editor_Play", new LoadSceneBtn(SceneNames.StagePlayer), Palette.Coral)
                    .At(ToolSpacing, 0),
                Tool("Trash", EditorArt.Path("trash"), "MapList_Delete", new TrashBtn(), Palette.Sage)
                    .At(3 * ToolSpacing, 0))),
    ];

    /// <summary>
    /// The MapIcon sits on the caption's label, not on the card, so whoever needs it must look
    /// there. The label's text is empty at first.
    /// </summary>
    public static SceneObject StageIcon() =>
        Icon("MapIcon", "stage_card", Ui.Label("Name", "", Palette.Ink, width: 560).With(new MapIcon()));

    /// <summary>
    /// The layers 07 and 06 come in two pieces, 12 world units apart, which together make one
    /// strip.
    /// </summary>
    private static SceneObject Meadow() => new SceneObject("Meadow").With(
        Layer("11", 0, 0), Layer("09", -9, 0), Layer("08", -9, -0.4f),
        Layer("07_00", -12, -0.8f), Layer("07_01", 0, -0.8f), Layer("06_00", -12, -1.4f), Layer("06_01", 0, -1.4f));

    private static SceneObject Layer(string layer, float x, float y) =>
        new SceneObject(layer, new SpriteRenderer(Setting.UserStage.LayerPrefix + layer)).At(x, y);

    private static SceneObject Row()
    {
        // The caption's key is the constant MapListMgr.CreateNew, shared with that class rather
        // than written out again.
        var caption = Ui.Localized("Name", MapListMgr.CreateNew, Palette.Ink, width: 560);
        var newMap = Icon("NewMapIcon", "new_card", caption);
        // The new-stage card is both handed to the ScrollGrid and added as a child: the first
        // gives the component its reference, the second puts the card in the tree.
        var icons = new SceneObject(nameof(ScrollGrid))
            .With(new ScrollGrid { NewMap = newMap }, new GridLayout(IconSpacing, 0), new Centring())
            .With(newMap);
        // What is seen is clipped to the width of the screen, but the hit area is 1000 cards wide,
        // so a drag still finds it when the strip has moved far to one side.
        var view = new SceneObject("Panel(Clipped View)",
            new Panel { ClipSize = new Vector2(GuiRoot.Width, 720) },
            new SpringMover(), new ScrollView { Content = icons },
            new HitArea(1000 * IconSpacing, 720));
        return new SceneObject("Row").With(view.With(icons));
    }

    /// <summary>
    /// The caption is passed in ready-made because IconDepth keeps a reference to the very object
    /// that is shown on the card.
    /// </summary>
    private static SceneObject Icon(string name, string picture, SceneObject caption) =>
        Ui.Panel(name).With(new IconDepth { Caption = caption }, new HitArea(640, 560)).With(
            Ui.Card("Card", 640, 560).With(Ui.Sprite("Picture", EditorArt.Path(picture)).At(0, 70)),
            caption.At(0, -190));

    /// <summary>
    /// A tool that needs a stage starts transparent, and ToolIcon receives the same flag. Only the
    /// edit tool is visible from the start, since it also serves the card for a new stage. The
    /// caption is as wide as the spacing, so neighbouring ones do not overlap.
    /// </summary>
    private static SceneObject Tool(
        string name, string icon, string key, Component action, Color color, bool needsStage = true) =>
        Ui.Panel(name, alpha: needsStage ? 0 : 1).With(new ToolIcon(needsStage)).With(
            EditorArt.RoundButton("Button", icon, action, color, ToolSize),
            Ui.Localized("Caption", key, Palette.Ink, Ui.SmallSize, ToolSpacing).At(0, -145));
}
