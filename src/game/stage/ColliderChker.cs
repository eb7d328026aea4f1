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
    public ref bool IsDone(int corner) =>
        ref corner == 0 ? ref m_bLeftDown
        : ref corner == 1 ? ref m_bRightDown
        : ref corner == 2 ? ref m_bRightUp
        : ref m_bLeftUp;

    public void Clear() => m_bCollided = m_bLeftDown = m_bRightDown = m_bRightUp = m_bLeftUp = false;
}
