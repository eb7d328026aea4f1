namespace WennasWay.Game;

/// <summary>Keeps its object on the first daughter that it finds.</summary>
public sealed class FollowingRunner : Component
{
    private SceneObject? m_RunnerTransform;

    protected override void OnFrame()
    {
        m_RunnerTransform ??= Scenes.Find(Names.Daughter);
        if (m_RunnerTransform.Exists())
            Position = m_RunnerTransform.Position;
    }
}
