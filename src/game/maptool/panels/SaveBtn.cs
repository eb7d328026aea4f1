namespace WennasWay.Game;

/// <summary>Saves under the name in the toolbar. When the name is all that is missing, the field waits for one.</summary>
public sealed class SaveBtn : Component, IClickable
{
    public void OnClick()
    {
        var (editor, name) = (MapToolMgr.getInstance, MapToolMgr.MapName);
        if (!editor.Save(name.Value) && name.Value.Trim() == "" && editor.HasEssentials)
            Engine.Gui.Selected = name.Object;
    }
}
