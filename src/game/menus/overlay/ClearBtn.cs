namespace WennasWay.Game;

/// <summary>Goes on to the manager's current stage.</summary>
public sealed class ClearBtn : Component, IClickable
{
    public void OnClick()
    {
        Scenes.Load(SceneNames.Loading);
        TimeMgr.Play();
    }
}
