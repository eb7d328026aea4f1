/*
 * Builds the editor's three dialogs, for pausing, saving and loading, all on the frame that Dialog
 * makes. Each is an outer object with an EditorPanel, which holds a reference to the dialog below
 * it; that dialog starts hidden. The load dialog contains a scrolling list that starts empty, and
 * FileEntry makes a row that fits it. NameField and FileEntry are open to other classes, the rest
 * serves Build.
 */
namespace WennasWay.Game;

/// <summary>The editor's menu, save panel and load panel.</summary>
internal static class EditorPanels
{
    private const int Depth = 200;
    private const float Width = 1300;
    private const float RowWidth = 1000;
    private const float RowHeight = 150;
    /// <summary>
    /// Five and a half rows, or 825, so a longer list shows its last visible row cut in half.
    /// </summary>
    private const float ListHeight = 5.5f * RowHeight;

    /// <summary>More than a file system takes, so that a name is refused and never silently cut short.</summary>
    private const int LongestName = 256;

    /// <summary>
    /// The content is placed from the dialog's centre, so a change of height means moving the
    /// titles, buttons and warnings as well.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Dialog(EditorPanel.Pause, height: 1080,
            Ui.TextButton("Resume", "Editor_Resume", new CancleBtn(), RowWidth, color: Palette.Coral).At(0, 270),
            Ui.TextButton("SaveAs", "Editor_SaveAs", new SaveAsBtn(), RowWidth).At(0, 90),
            Ui.TextButton("ToList", "MapList_Title", new LoadSceneBtn(SceneNames.MapList), RowWidth).At(0, -90),
            Ui.TextButton("ToMenu", "Editor_MainMenu", new LoadSceneBtn(SceneNames.Main), RowWidth)
                .With(new DestroyMapList()).At(0, -270),
            Warning("Editor_Unsaved").At(0, -430)),
        Dialog(EditorPanel.Save, height: 700,
            Title("Editor_SaveAs").At(0, 220),
            NameField(SaveConfirm.NamePlate, RowWidth).At(0, 20),
            Ui.TextButton("Confirm", "Editor_Save", new SaveConfirm(), color: Palette.Coral).At(0, -190)),
        Dialog(EditorPanel.Load, height: 1300,
            Title("Editor_Load").At(0, 520), FileList().At(0, -20), Warning("Editor_LoadDrops").At(0, -540)),
    ];

    /// <summary>A text input of that name on a plate.</summary>
    public static SceneObject NameField(string name, float width) => Ui.Plate("Field", Palette.Sand, width, 130).With(
        Ui.Label(name, "", Palette.Ink, width: width - 80)
            .With(new TextInput { MaxLength = LongestName }, new Localizer("Editor_Name"), new HitArea(width, 130)));

    /// <summary>
    /// The file's name is used unchanged three times: as the object's name, as what LoadFileBtn
    /// loads and as the text shown. The plate is 20 lower than the row, which leaves the gap
    /// between two entries.
    /// </summary>
    public static SceneObject FileEntry(string fileName) =>
        Ui.Plate(fileName, Palette.Sand, RowWidth, RowHeight - 20).Clickable().With(new LoadFileBtn(fileName))
            .With(Ui.Label("Label", fileName, Palette.Ink, width: RowWidth - 80));

    private static SceneObject Title(string key) => Ui.Localized("Title", key, Palette.Green, size: 100, width: 850);

    private static SceneObject Warning(string key) =>
        Ui.Localized("Warning", key, Palette.Ink, Ui.SmallSize, width: 1150);

    /// <summary>
    /// Only the inner dialog is inactive. The outer object stays active and keeps the EditorPanel
    /// that refers to it.
    /// </summary>
    private static SceneObject Dialog(string name, float height, params SceneObject[] content)
    {
        // The dimmed cover has a hit area of its own, so a press beside the card lands on the
        // cover. The cancel button sits on the card's top right corner, 30 inwards: at (620, 510)
        // for a height of 1080.
        var dialog = Ui.Panel("Dialog", depth: Depth).Inactive()
            .With(Ui.Cover("Dim", Palette.Ink.WithAlpha(0.55f)).With(new HitArea()), Ui.Card("Card", Width, height))
            .With(content)
            .With(EditorArt.RoundButton("Cancel", "close", new CancleBtn(), Palette.Sage, 130)
                .At(Width / 2 - 30, height / 2 - 30));
        return new SceneObject(name, new EditorPanel { Dialog = dialog }).With(dialog);
    }

    private static SceneObject FileList()
    {
        // Puts the middle of the first row half a row below the view's top edge: (825 - 150) / 2 =
        // 337.5, so the row's upper edge lies at 412.5, exactly at the top of the view.
        var rows = new SceneObject(nameof(ScrollGrid), new GridLayout(0, RowHeight) { Columns = 1 })
            .At(0, (ListHeight - RowHeight) / 2);
        // The hit area is 1000 rows high so that it still lies under the pointer after long
        // scrolling, while ClipSize limits what is seen. The margin equals the rows' starting
        // offset, so the two must change together.
        var view = new SceneObject("View",
            new Panel { ClipSize = new Vector2(Width, ListHeight) },
            new SpringMover(), new HitArea(Width, 1000 * RowHeight),
            new ScrollView { IsVertical = true, Content = rows, Margin = (ListHeight - RowHeight) / 2 });
        return new SceneObject("Files").With(view.With(rows));
    }
}
