namespace WennasWay.Game;

/// <summary>The whole of the scene "Loading": it leads on to the scene of the current stage.</summary>
public sealed class Loading : Component
{
    protected override void OnStart() => Load();

    private static void Load()
    {
        Log.Info("Loading stage2726");
        Scenes.Load(GameMgr.getInstance switch
        {
            { m_iCurStage: 1, m_iCurChpt: not 5 } => SceneNames.Memory,
            { m_iCurChpt: >= 1 and <= 4 and var chapter } => SceneNames.Chapter(chapter),
            _ => SceneNames.Chapter(5),
        });
    }
}
