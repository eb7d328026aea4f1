namespace WennasWay.Game;

/// <summary>Deletes the selected stage. The new map is selected next, so a double click takes only one.</summary>
public sealed class TrashBtn : Component, IClickable
{
    public void OnClick()
    {
        var mapListMgr = MapListMgr.getInstance;
        if (mapListMgr.SelectedFile is not { } file)
            return;
        Sfx.Play(UI_SOUND_LIST.BUTTON_EXIT);
        if (!UserStages.Delete(file))
            MapToolErrMsg.Show("Editor_DeleteFailed");
        mapListMgr.MakeMapIconList();
    }
}
