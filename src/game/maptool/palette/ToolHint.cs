namespace WennasWay.Game;

/// <summary>
/// Names and explains the tool under the pointer, or else the chosen one. Its children are the two labels.
/// </summary>
public sealed class ToolHint : Component
{
    protected override void OnLateFrame()
    {
        var (editor, hovered) = (MapToolMgr.getInstance, Engine.Gui.Hovered);
        var offer = hovered?.Parent?.TryGet<UI_Obj>();
        var (name, hint) = (offer is null ? editor.m_CurPref : offer.m_Object) switch
        {
            _ when hovered?.TryGet<TextFloat_sprite>() is not null => (EditorTool.Text.NameKey, "Hint_TextKind"),
            { } tool when hovered?.TryGet<MapToolUIBtn>() is not null => (tool.NameKey, "Hint_Group"),
            _ when offer is null && editor.IsLinking => ("Tool_Link", "Hint_Link"),
            { } tool => (tool.NameKey, tool.HintKey),
            null => ("Tool_Eraser", "Hint_Eraser"),
        };
        Object[0].Get<Label>().Text = Engine.Strings[name];
        Object[1].Get<Label>().Text = Engine.Strings[hint];
    }
}
