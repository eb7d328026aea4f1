namespace WennasWay.Game;

/// <summary>Marks where a box goes. In the play test it moves the box there and back, and rewinds with her.</summary>
public sealed class MoveOrder : Component
{
    private const float m_fSpeed = 37.5f;
    private const float m_fAccel = m_fSpeed / (100 - 1.1f * m_fSpeed);
    private const float Arrived = 0.01f;

    private readonly List<Vector2> m_ListPos = [];
    private Vector2 OrigPos;
    private Vector2 DestPos;

    /// <summary>
    /// Along the current leg, in units a second for each second of game time that a frame covers: fast forward
    /// speeds the box up twice over, and slow motion all but stops it.
    /// </summary>
    private float m_fCurSpeed;

    private bool m_bToDest;
    private bool m_bReachMaxSpeed;
    private float m_fReachMaxSpeedDistance;

    public SceneObject? m_objOwner { get; set; }

    /// <summary>Sets the box going. It moves for as long as this order lasts.</summary>
    public void StartShuttle()
    {
        if (!m_objOwner.Exists())
        {
            Log.Error("Cant find Owner");
            return;
        }
        if (m_objOwner.TryGet<Collider>() is null)
            m_objOwner.Add(EditorTemplates.OwnCollider());

        OrigPos = m_objOwner.Position;
        DestPos = Position;
        m_bToDest = true;
        if (OrigPos != DestPos && m_objOwner.TryGet<Body>() is null)
            Run(Player(m_objOwner.Add(new Body { IsKinematic = true })));
    }

    private IEnumerable<Wait> Player(Body box)
    {
        while (true)
        {
            box.Velocity = Vector2.Zero;
            if (CurrentStage.Phase is PLAYER_STATUS.RUNNER or PLAYER_STATUS.GUARDIAN)
                Shuttle(box);
            else if (CurrentStage.Phase == PLAYER_STATUS.FLASHBACK)
                Rewind(box);
            yield return Wait.Frame;
        }
    }

    private void Shuttle(Body box)
    {
        var (from, to) = m_bToDest ? (OrigPos, DestPos) : (DestPos, OrigPos);
        var direction = Vector2.Normalize(to - from);
        var covered = Vector2.Dot(box.Position - from, direction);
        var left = Vector2.Dot(to - box.Position, direction);
        box.Velocity = direction * m_fCurSpeed * Time.Delta;

        // It never brakes to a halt short of the end, and an end that it has passed counts as reached.
        if (left < Arrived)
            BeginLeg(toDest: !m_bToDest);
        else if (m_bReachMaxSpeed)
            m_fCurSpeed = left < m_fReachMaxSpeedDistance ? Math.Max(m_fCurSpeed - m_fAccel, m_fAccel) : m_fSpeed;
        else
            Accelerate(covered, left);

        if (Time.Scale == 1)
            m_ListPos.Add(box.Position);
    }

    private void BeginLeg(bool toDest)
    {
        m_bToDest = toDest;
        m_fCurSpeed = 0;
        m_bReachMaxSpeed = false;
    }

    /// <summary>Up to full speed or half the way. The braking then gets as much room as this took.</summary>
    private void Accelerate(float covered, float left)
    {
        m_fCurSpeed += m_fAccel;
        if (m_fCurSpeed <= m_fSpeed && left >= covered)
            return;

        m_fCurSpeed = m_fSpeed;
        m_bReachMaxSpeed = true;
        m_fReachMaxSpeedDistance = covered;
        Log.Info(FormattableString.Invariant($"{covered}"));
    }

    private void Rewind(Body box)
    {
        var record = m_ListPos.Count - SceneStatus.getInstance.m_iFlashBackIdx - 1;
        box.Position = record > 0 ? m_ListPos[record] : OrigPos;
        BeginLeg(toDest: true);
    }
}
