/*
 * Every late frame it turns the hovered object and the editor's state into two string keys, then
 * shows their texts. The cases in KeysFor run from the most specific to the most general, so their
 * order matters.
 */
namespace WennasWay.Game;

/// <summary>Names and explains the tool under the pointer, or else the chosen one.</summary>
public sealed class ToolHint : Component
{
    public required Label Title { get; init; }
    public required Label Text { get; init; }

    protected override void OnLateFrame()
    {
        var (name, hint) = KeysFor(Engine.Gui.Hovered);
        Title.Text = Engine.Strings[name];
        Text.Text = Engine.Strings[hint];
    }

    private static (string Name, string Hint) KeysFor(SceneObject? hovered)
    {
        if (hovered?.TryGet<TextFloat_sprite>() is not null)
            return (EditorTool.Text.NameKey, "Hint_TextKind");

        var editor = MapToolMgr.getInstance;
        var offer = hovered?.Parent?.TryGet<UI_Obj>();
        // Pointing at a palette button still explains that button, even in the middle of a link.
        if (offer is null && editor.IsLinking)
            return ("Tool_Link", editor.m_CurPref == EditorTool.MoveOrder ? "Hint_LinkMove" : "Hint_Link");

        // An offer with a null tool is the eraser. Shortening this to a null-coalescing fallback
        // would describe the chosen tool instead.
        var tool = offer is null ? editor.m_CurPref : offer.m_Object;
        if (tool is null)
            return ("Tool_Eraser", "Hint_Eraser");

        var opensGroup = hovered?.TryGet<MapToolUIBtn>() is not null;
        return (tool.NameKey, opensGroup ? "Hint_Group" : tool.HintKey);
    }
}
