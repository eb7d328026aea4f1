/*
 * A click plays the sound, calls TimeMgr.Play and then loads the scene named at construction.
 */
namespace WennasWay.Game;

/// <summary>A button that loads a scene.</summary>
public sealed class LoadSceneBtn(string sceneName) : Component, IClickable
{
    public string m_SceneName => sceneName;

    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        TimeMgr.Play();
        Scenes.Load(m_SceneName);
    }
}
