/*
 * Reloads the current scene by its name, sets the tap status to JUMP and lets time run.
 */
namespace WennasWay.Game;

/// <summary>Starts the whole stage again.</summary>
public sealed class GameOverBtn : Component, IClickable
{
    public void OnClick()
    {
        Scenes.Load(Scenes.Name);
        SceneStatus.getInstance.m_TabStat = TAP_STATUS.JUMP;
        TimeMgr.Play();
    }
}
