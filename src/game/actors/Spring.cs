namespace WennasWay.Game;

/// <summary>Throws her up from the floor, or back from a wall, which breaks it. Her replay only shakes it.</summary>
public sealed class Spring : Component
{
    private const float fForce = 9000;
    private const float m_fCoolTime = 0.1f;

    /// <summary>Her replay is half as fast as her run, and so is the spring's recoil under it.</summary>
    private const float ReplayPace = 0.5f;

    // How near its centre she fires it, and how far past the centre she still does.
    private const float Near = 0.1f, Far = 0.5f;

    private SPRING_DIR m_dir;
    private bool m_bBroken;

    /// <summary>Counts down only while she touches it.</summary>
    private float m_fCurCoolTime;

    /// <summary>Shown over a floor spring, and over every spring in the editor.</summary>
    public required SceneObject Arrow { get; init; }

    private Skeleton skelAnim => Get<Skeleton>();

    public void Fix()
    {
        m_bBroken = false;
        m_fCurCoolTime = m_fCoolTime;
        skelAnim.Play("idle", loop: true);
    }

    protected override void OnStart()
    {
        SPRING_DIR? direction = Object.Rotation switch
        {
            < 1 => SPRING_DIR.UP,
            > 89 and < 91 => SPRING_DIR.LEFT,
            > 269 and < 271 => SPRING_DIR.RIGHT,
            _ => null,
        };
        if (direction is null)
            Log.Error("Spring Dir Error");
        m_dir = direction ?? SPRING_DIR.UP;
        Arrow.Active = direction == SPRING_DIR.UP || CurrentStage.IsEditor;

        if (!CurrentStage.IsEditor)
            Mount(direction);
        if (CurrentStage.IsMemory)
            skelAnim.Skin = "memory";
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsDaughter || !CurrentStage.IsInPlay)
            return;

        var offset = other.Position - Position;
        if (CurrentStage.Phase == PLAYER_STATUS.RUNNER)
            MeetRun(other.Get<Runner>(), offset);
        else if (CurrentStage.Phase == PLAYER_STATUS.GUARDIAN)
            MeetReplay(offset);
    }

    // From the middle of its cell onto the floor or wall behind it.
    private void Mount(SPRING_DIR? direction)
    {
        if (direction != SPRING_DIR.UP)
            skelAnim.Data = Resources.Skeleton("Skeletons/spring/wallspring_atlas/Wallspring_SkeletonData");

        switch (direction)
        {
            case SPRING_DIR.UP:
                Position -= new Vector2(0, StageGrid.HalfCell);
                break;
            case SPRING_DIR.LEFT:
                Position += new Vector2(StageGrid.HalfCell, 0);
                Object.Rotation = 0;
                break;
            case SPRING_DIR.RIGHT:
                Position -= new Vector2(StageGrid.HalfCell, 0);
                Object.Rotation = -180;
                break;
        }
    }

    private void MeetRun(Runner daughter, Vector2 offset)
    {
        if (m_fCurCoolTime > 0)
        {
            m_fCurCoolTime -= Clock.StepLength;
            return;
        }

        var past = daughter.m_bLeftMove ? -offset.X : offset.X;
        var isOverCentre = m_dir == SPRING_DIR.UP ? past is > -Near and < Far : Math.Abs(offset.Y) < Near;
        if (!isOverCentre)
            return;

        m_fCurCoolTime = m_fCoolTime;
        if (m_bBroken)
            return;

        daughter.SpringForce?.Stop();
        daughter.SpringForce = Run(daughter.Spring(fForce, m_dir));
        if (m_dir != SPRING_DIR.UP)
            daughter.m_bLeftMove = m_dir == SPRING_DIR.LEFT;
        Recoil();
    }

    private void MeetReplay(Vector2 offset)
    {
        // In fast forward she passes in longer strides.
        if (Math.Abs(m_dir == SPRING_DIR.UP ? offset.X : offset.Y) >= (TimeMgr.m_bFastForward ? Far : Near))
            return;
        skelAnim.Speed = ReplayPace;
        if (!m_bBroken)
            Recoil();
    }

    private void Recoil()
    {
        skelAnim.Play("action", loop: false);
        if (m_dir == SPRING_DIR.UP)
            skelAnim.Queue("idle", loop: true);
        else
            Broken();
    }

    private void Broken()
    {
        m_bBroken = true;
        skelAnim.Queue("broken", loop: false);
    }
}
