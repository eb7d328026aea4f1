namespace WennasWay.Game;

/// <summary>Starts the user-stage player on the map list's choice, or says why it cannot and goes back.</summary>
public sealed class StagePlayer : Component
{
    protected override void OnStart()
    {
        var fileName = MapListMgr.instance?.SelectedFile;
        if (fileName is not null && StageLoader.getInstance.LoadStage(fileName))
            return;
        Engine.Host.ShowAlert(fileName ?? "", Engine.Strings["UserStage_Unplayable"]);
        Scenes.Load(SceneNames.MapList);
    }
}
