/*
 * Builds the editor's controls as two cream bars across the view, with the map's name, the menu,
 * save and load buttons and key legends above, and the scroll bar, palette and tool hint below.
 * Build puts both in one panel, so the play test can hide them together, while PlayButton makes a
 * separate panel one depth higher that can stay visible.
 */
namespace WennasWay.Game;

/// <summary>The bars above and below the editor's grid.</summary>
internal static class EditorBars
{
    public const int Depth = 100;
    private const float BarHeight = 218;
    /// <summary>
    /// Puts a bar flush with the edge: (1536 - 218) / 2 is 659, and half a bar more reaches 768,
    /// the top of the view.
    /// </summary>
    private const float BarY = (GuiRoot.Height - BarHeight) / 2;
    private const float Edge = GuiRoot.Width / 2;
    private const float ButtonSize = 130;
    private const float CaptionSize = 40;
    private const float TrackLength = GuiRoot.Width - 100;
    /// <summary>
    /// On a track of 2631 the handle is about 710 long, which leaves SliderPointer about 1921 units
    /// of travel.
    /// </summary>
    private const float HandleLength = 0.27f * TrackLength;

    /// <summary>Everything that the play test hides.</summary>
    public static SceneObject Build() => Ui.Panel(MapToolMgr.InterfacePart, depth: Depth).With(
        Bar("Top", BarY).With(
            Button("Menu", "list", "Editor_Menu", new PauseBtn()).At(-Edge + 110, 22),
            EditorPanels.NameField(MapToolMgr.MapNameInput, 700).At(-Edge + 560, 0),
            Button("Save", EditorArt.Path("save"), "Editor_Save", new SaveBtn()).At(-340, 22),
            Button("Load", EditorArt.Path("load"), "Editor_Load", new LoadBtn()).At(-160, 22),
            Legend("Editor_Scroll", "A", "D").At(80, 0),
            Legend("Editor_InsertColumn", "E").At(560, 42),
            Legend("Editor_DeleteColumn", "Q").At(560, -42)),
        Bar("Bottom", -BarY).With(
            ScrollBar().At(0, 84),
            EditorPalette.Build().At(-Edge + 120, -24),
            Hint()));

    /// <summary>
    /// ToolHint refers to the two labels directly, so they are made before it; both are empty at
    /// first.
    /// </summary>
    private static SceneObject Hint()
    {
        var title = Ui.Label("Name", "", Palette.Coral, size: 60, width: 1040, pivot: Pivots.Left).At(0, 36);
        var text = Ui.Label("Text", "", Palette.Ink, size: 46, width: 1040, pivot: Pivots.Left).At(0, -30);
        return new SceneObject("Hint", new ToolHint { Title = title.Get<Label>(), Text = text.Get<Label>() })
            .At(290, -24).With(title, text);
    }

    /// <summary>It stays during the play test, in front of the overlay's dim.</summary>
    public static SceneObject PlayButton() => Ui.Panel("PlayPanel", depth: Depth + 1).With(
        EditorArt.RoundButton("Play", "play", new PlayBtn(), Palette.Coral, Ui.IconButtonSize).At(Edge - 130, BarY));

    public static SceneObject KeyCap(string key, float size = 70) =>
        Ui.Sprite("KeyCap", "plate", Palette.Green, size).With(Ui.Label("Letter", key, Palette.Cream, size * 0.7f));

    /// <summary>
    /// The sign of y turns the shadow towards the grid: the top bar has it 112 below its centre,
    /// the bottom bar 112 above. A y of 0 would hide it mid-bar.
    /// </summary>
    private static SceneObject Bar(string name, float y) =>
        Ui.Sprite(name, "", Palette.Cream, GuiRoot.Width, BarHeight).With(new HitArea()).At(0, y)
            .With(Ui.Sprite("Shadow", "", Palette.Shadow, GuiRoot.Width, 6).At(0, -Math.Sign(y) * (BarHeight / 2 + 3)));

    private static SceneObject Button(string name, string icon, string? captionKey, Component action)
    {
        var button = EditorArt.RoundButton(name, icon, action, Palette.Green, ButtonSize);
        return captionKey is null
            ? button
            : button.With(Ui.Localized("Caption", captionKey, Palette.Ink, CaptionSize, width: 170).At(0, -92));
    }

    /// <summary>
    /// Caps stand 80 apart and the text begins 20 after the last one. Two keys put it at 135 with
    /// 250 of width; four would make the width negative.
    /// </summary>
    private static SceneObject Legend(string textKey, params string[] keys) => new SceneObject("Legend")
        .With(keys.Select((key, i) => KeyCap(key).At(80 * i, 0)))
        .With(Ui.Localized("Text", textKey, Palette.Ink, size: 48, width: 690 - 220 * keys.Length, pivot: Pivots.Left)
            .At(80 * keys.Length - 25, 0));

    /// <summary>The handle's hit area spans the track wherever it stands, so a press on the track fetches it.</summary>
    private static SceneObject ScrollBar() => Ui.Plate("Track", Palette.Sand, TrackLength, 26).With(
        Ui.Plate(nameof(SliderPointer), Palette.Sage, HandleLength, 26)
            .With(new HitArea(2 * TrackLength, 50), new SliderPointer(TrackLength - HandleLength)));
}
