namespace WennasWay.Game;

/// <summary>The button that opens the list of stages.</summary>
public sealed class GameStart : Component, IClickable
{
    public void OnClick()
    {
        Scenes.Load(SceneNames.SelectStage);
        TimeMgr.Play();
    }
}
