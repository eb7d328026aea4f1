namespace WennasWay.Game;

/// <summary>Leaves the editor's menu for the save panel, ready for typing.</summary>
public sealed class SaveAsBtn : Component, IClickable
{
    public void OnClick()
    {
        EditorPanel.CloseAround(this);
        EditorPanel.Named(EditorPanel.Save).IsOpen = true;
        Engine.Gui.Selected = Scenes[SaveConfirm.NamePlate];
    }
}
