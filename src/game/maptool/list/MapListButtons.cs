namespace WennasWay.Game;

/// <summary>Opens the editor on the selection.</summary>
public sealed class ToolBtn : Component, IClickable
{
    public static void OpenEditor()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        Scenes.Load(SceneNames.MapTool);
    }

    public void OnClick() => OpenEditor();
}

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

/// <summary>Drops the selection, on a button that leaves for the main menu.</summary>
public sealed class DestroyMapList : Component, IClickable
{
    public void OnClick() => Scenes.Loaded += Drop;

    // Not before the scene is gone: its icons ask for the selection until their last frame, and would make a new one.
    private static void Drop()
    {
        Scenes.Loaded -= Drop;
        MapListMgr.instance?.Object.Destroy();
    }
}
