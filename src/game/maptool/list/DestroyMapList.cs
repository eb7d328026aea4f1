namespace WennasWay.Game;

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
