namespace WennasWay.Game;

/// <summary>A line just outside the view, below it or to its left, that ends her run.</summary>
public sealed class DeadLine : Component
{
    public DEADLINE_POSITION m_deadLinePos;

    public enum DEADLINE_POSITION { LEFT, BOTTOM }

    private static Camera View => Engine.Drawing.MainCamera!;

    protected override void OnStart()
    {
        var line = Get<BoxCollider>();
        line.Size = m_deadLinePos == DEADLINE_POSITION.BOTTOM
            ? line.Size with { X = 2 * View.HalfWidth }
            : line.Size with { Y = 2 * View.Size };
    }

    protected override void OnLateFrame() =>
        Position = Position with { X = View.Position.X - (m_deadLinePos == DEADLINE_POSITION.LEFT ? View.HalfWidth + 1 : 0) };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsDaughter && CurrentStage.Phase == PLAYER_STATUS.RUNNER)
            GameMgr.getInstance.GameOver();
    }
}
