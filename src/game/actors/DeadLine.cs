namespace WennasWay.Game;

/// <summary>A line just outside the view, below it or to its left, that ends her run.</summary>
public sealed class DeadLine : Component
{
    /// <summary>How far beyond the view's edge the left line stands.</summary>
    private const float LeftMargin = 1;

    /// <summary>Which edge of the view it lies beyond.</summary>
    public enum DEADLINE_POSITION { LEFT, BOTTOM }

    public DEADLINE_POSITION m_deadLinePos { get; init; }

    private static Camera View => Engine.Drawing.MainCamera!;

    protected override void OnStart()
    {
        var line = Get<BoxCollider>();
        line.Size = m_deadLinePos == DEADLINE_POSITION.BOTTOM
            ? line.Size with { X = 2 * View.HalfWidth }
            : line.Size with { Y = 2 * View.Size };
    }

    protected override void OnLateFrame()
    {
        var behind = m_deadLinePos == DEADLINE_POSITION.LEFT ? View.HalfWidth + LeftMargin : 0;
        Position = Position with { X = View.Position.X - behind };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsDaughter && CurrentStage.Phase == PLAYER_STATUS.RUNNER)
            GameMgr.getInstance.GameOver();
    }
}
