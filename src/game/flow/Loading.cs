namespace WennasWay.Game;

/// <summary>The whole of the scene "Loading": it leads on to the scene of the current stage.</summary>
public sealed class Loading : Component
{
    protected override void OnStart() => Load();

    private static void Load()
    {
        Log.Info("Loading stage2726");

        // Every chapter but the last opens with a memory.
        var game = GameMgr.getInstance;
        var isMemory = game.m_iCurStage == 1 && game.m_iCurChpt != GameMgr.ChapterCount;
        var chapter = game.m_iCurChpt is >= 1 and <= GameMgr.ChapterCount ? game.m_iCurChpt : GameMgr.ChapterCount;
        Scenes.Load(isMemory ? SceneNames.Memory : SceneNames.Chapter(chapter));
    }
}
