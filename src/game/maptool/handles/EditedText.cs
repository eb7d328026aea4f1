/*
 * Keeps a floating text's key in step with the label typed into over it. Build hangs a plate,
 * field and marker on a node that follows the text's object, and the component there finds them by
 * name. Each late frame it copies the label into the text, then fits the plate, the marker and the
 * click areas to it.
 */
namespace WennasWay.Game;

/// <summary>A floating text's label while the map is edited. It takes clicks only for the text tool.</summary>
public sealed class EditedText(TextFloat_Pos text) : Component
{
    private const float Height = 60;
    private const float ShortestWidth = 150;
    private const float Padding = 44;

    private SceneObject Field => Object["Field"];
    private SceneObject Marker => Object["Marker"];

    /// <summary>It floats above its anchor, whose own cell stays free for the eraser.</summary>
    internal static SceneObject Build(TextFloat_Pos text) =>
        new SceneObject("TextFloat_UI", new WorldFollower { Target = text.Object }).With(
            new SceneObject("Text", new EditedText(text)).At(0, Height).With(
                Ui.Sprite("Plate", "", Palette.Cream.WithAlpha(0.85f)),
                Ui.Label("Field", text.m_strKey, Palette.Ink, size: 42)
                    .With(new TextInput(), new Localizer("Tool_TextFloat_Pos"), new HitArea()),
                Ui.Sprite("Marker", EditorArt.Path("text_kind"), width: Height)
                    .With(new HitArea(), new TextFloat_sprite(text))));

    protected override void OnStart()
    {
        if (MapToolMgr.getInstance.LastDrawn == text.Object)
            Engine.Gui.Selected = Field;
    }

    protected override void OnLateFrame()
    {
        var (label, area) = (Field.Get<Label>(), Field.Get<HitArea>());
        text.m_strKey = label.Text;
        // A label 200 wide gets a plate of 244. One of 80 would get 124, so it takes the minimum
        // of 150, which leaves even an empty text something to click.
        area.Size = new Vector2(Math.Max(label.TextSize.X + Padding, ShortestWidth), Height);
        Object["Plate"].Get<Widget>().Size = area.Size;
        // The marker is as wide as it is high, so half of both widths puts it flush against the
        // plate's left edge: at -105 for a plate of 150.
        Marker.At(-(area.Size.X + Height) / 2, 0);
        var takesClicks = MapToolMgr.getInstance.m_CurPref == EditorTool.Text;
        area.Enabled = takesClicks;
        Marker.Get<HitArea>().Enabled = takesClicks;
    }
}
