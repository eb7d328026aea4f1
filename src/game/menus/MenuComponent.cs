namespace WennasWay.Game;

/// <summary>A part of the menus, with short ways to what they all read.</summary>
public abstract class MenuComponent : Component
{
    protected static GameMgr Game => GameMgr.getInstance;
    protected static MainScene Menu => MainScene.getInstance;
    protected static Settings Settings => Engine.Settings;
    protected static StringTable Strings => Engine.Strings;
    protected static MainUIStatus Status => Game.m_uiStatus;

    /// <summary>Makes a stage the current one, and has the router open it.</summary>
    protected static void LoadStage(int chapter, int stage)
    {
        Game.m_strSelectedStage = $"stage{MenuNames.Chapter(chapter)}{MenuNames.Stage(stage)}";
        (Game.m_iCurChpt, Game.m_iCurStage) = (chapter, stage);
        Scenes.Load(SceneNames.Loading);
    }
}
