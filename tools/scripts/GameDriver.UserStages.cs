namespace WennasWay.Tools;

// The ways into the player's own stages.
public sealed partial class GameDriver
{
    /// <summary>Opens the user-stage player on a file of the player's stages, as the map list does.</summary>
    public void PlayUserStage(string fileName) => OpenWithSelection(SceneNames.StagePlayer, fileName);

    /// <summary>Opens the editor on a file of the player's stages, or on a new map, as the map list does.</summary>
    public void Edit(string? fileName = null) => OpenWithSelection(SceneNames.MapTool, fileName);

    private void OpenWithSelection(string scene, string? fileName)
    {
        Engine.MakeCurrent();
        MapListMgr.EnsureExists().Select(fileName);
        TimeMgr.Play();
        Engine.Scenes.Load(scene);
        Wait(2);
    }
}
