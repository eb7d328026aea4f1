namespace WennasWay.Game;

/// <summary>
/// A tool under the row. It is largest near the centre; one that needs a stage shows only while there is one.
/// </summary>
public sealed class ToolIcon(bool needsStage) : Component
{
    private const float Reach = 0.65f;
    private const float m_fChgColorSpeed = 7.5f * Clock.RealDelta;

    protected override void OnLateFrame()
    {
        Object.Scaled(IconDepth.ScaleAt(Position.X, Reach));
        if (needsStage)
            Get<Panel>().Alpha += MapListMgr.getInstance.HasStage ? m_fChgColorSpeed : -m_fChgColorSpeed;
    }
}
