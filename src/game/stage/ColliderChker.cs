namespace WennasWay.Game;

/// <summary>A box's part in tracing the ground: whether a collider covers it yet, and which corners are done.</summary>
public sealed class ColliderChker : Component
{
    private bool m_bLeftDown;
    private bool m_bRightDown;
    private bool m_bRightUp;
    private bool m_bLeftUp;

    public bool m_bCollided { get; set; }

    /// <summary>A box that moves, or that holds only one character, has a collider of its own instead.</summary>
    public bool IsGround => Object.TryGet<Body>() is null && Object.TryGet<Collider>() is not { Enabled: true };

    /// <summary>Whether a corner is buried or traced. Corners count anticlockwise from the lower left.</summary>
    public bool IsDone(int corner) => corner switch
    {
        0 => m_bLeftDown,
        1 => m_bRightDown,
        2 => m_bRightUp,
        _ => m_bLeftUp,
    };

    public void SetDone(int corner, bool isDone)
    {
        switch (corner)
        {
            case 0: m_bLeftDown = isDone; break;
            case 1: m_bRightDown = isDone; break;
            case 2: m_bRightUp = isDone; break;
            default: m_bLeftUp = isDone; break;
        }
    }

    public void Clear() => m_bCollided = m_bLeftDown = m_bRightDown = m_bRightUp = m_bLeftUp = false;
}
