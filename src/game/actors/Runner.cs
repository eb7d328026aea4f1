namespace WennasWay.Game;

/// <summary>The daughter. She runs by herself, jumps when told to, and records every step for his turn.</summary>
public sealed partial class Runner : Character
{
    public const float GravityScale = 1.5f;

    private const float RunSpeed = 2, FinaleSpeed = 1.2f;
    private const float HackedSpeed = 10, HackedAccel = 1;
    private const float SpringSpin = 840;

    /// <summary>Room for a minute's run, so that recording allocates nothing.</summary>
    private const int ExpectedRecords = 60 * Clock.FramesPerSecond;

    // One record for each physics step of her run, relative to her group.
    private readonly List<Vector2> m_ListSavePos = new(ExpectedRecords);
    private readonly List<float> m_ListSaveRot = new(ExpectedRecords);

    /// <summary>The record to write next in her turn, and to show next in his.</summary>
    private int m_iIdx;

    /// <summary>Where she met the goal, one step after her last record.</summary>
    private Vector2? _arrival;

    private bool _endsOnVehicle;
    private float m_fAccel = 0.05f;
    private float m_fMaxSpeed = RunSpeed;

    /// <summary>She has been turned round by a wall spring.</summary>
    public bool m_bLeftMove { get; set; }

    /// <summary>The push of the spring that she last met.</summary>
    public Routine? SpringForce { get; set; }

    /// <summary>The developers' switch that makes her fast, able to jump in the air, and safe from spikes.</summary>
    public static bool SpeedHack => GameMgr.getInstance.m_bDevMode_SpeedHack;

    /// <summary>Back to her start for her own turn, with her recording cleared.</summary>
    public void Reset()
    {
        Rewind();
        Audio.Volume = 0; // So that she does not land audibly behind the start hint.
        m_ListSavePos.Clear();
        m_ListSaveRot.Clear();
        m_bLeftMove = false;
        m_RigidBody.GravityScale = GravityScale;
    }

    /// <summary>Back to her start for his turn, with her recording kept and its marks hidden.</summary>
    public void StartWithGuardian()
    {
        Rewind();
        _path.HideAll();
    }

    /// <summary>A spring's push, which comes when the frame has ended.</summary>
    public IEnumerable<Wait> Spring(float fForce, SPRING_DIR dir)
    {
        yield return Wait.EndOfFrame;

        if (dir == SPRING_DIR.UP)
        {
            Leap(fForce);
            Sfx.Play(SOUND_LIST.SPRING_UP);
            yield break;
        }

        var sign = dir == SPRING_DIR.RIGHT ? 1 : -1;
        SpeedY = 0;
        m_RigidBody.AddImpulse(new Vector2(sign * fForce, 0));
        m_RigidBody.AngularVelocity = -sign * SpringSpin;
        Sfx.Play(SOUND_LIST.SPRING_SIDE);
    }

    /// <summary>Holds her on a vehicle for as long as it is leaving.</summary>
    public IEnumerable<Wait> WennaOnBoard(SceneObject TransportBody, float? seatHeight)
    {
        do
        {
            yield return Wait.Frame;
            m_RigidBody.AngularVelocity = 0;
            Object.Rotation = 0;
            if (seatHeight is { } height)
                Position = TransportBody.Position + new Vector2(0, height);
        }
        while (CurrentStage.Phase == PLAYER_STATUS.WENNA_EXIT);
    }

    protected override void OnStart()
    {
        SkinSetting();
        if (SpeedHack)
        {
            m_fAccel = HackedAccel;
            m_fMaxSpeed = HackedSpeed;
        }
        else if (CurrentStage.IsFinale)
        {
            m_fMaxSpeed = FinaleSpeed;
        }
        m_RigidBody.GravityScale = GravityScale;
        _endsOnVehicle = CurrentStage.IsVehicleAct;
        m_bOnGround = true;
        bStarted = true;
        Begin();
    }

    // Her act is shown again in his turn.
    protected override void OnEnable()
    {
        if (!bStarted)
            return;
        Begin();
        if (m_ListSavePos.Count > 0)
            Pose(0);
    }

    protected override void OnDisable() => StopRoutines();

    private void Begin()
    {
        Get<Collider>().Ignore(Act.Of(this).Father.Get<Collider>());
        Run(GroundCheck());
        Run(Play());
    }

    private IEnumerable<Wait> Play()
    {
        m_iIdx = 0;
        m_bRunnerDontMoving = false;
        while (true)
        {
            switch (CurrentStage.Phase)
            {
                case PLAYER_STATUS.RUNNER:
                    RunStep();
                    break;
                case PLAYER_STATUS.FLASHBACK:
                    TakeWarningBack();
                    FlashBackStep();
                    break;
                case PLAYER_STATUS.GUARDIAN:
                    yield return Wait.For(Rewinder());
                    break;
                case PLAYER_STATUS.WENNA_EXIT:
                    TakeWarningBack();
                    _arrival ??= LocalPosition;
                    m_RigidBody.Velocity = _endsOnVehicle ? Vector2.Zero : new Vector2(m_fMaxSpeed, SpeedY);
                    break;
                default:
                    StandStill();
                    break;
            }
            yield return Wait.Step;
        }
    }

    private void RunStep()
    {
        var sign = m_bLeftMove ? -1 : 1;
        SpeedX = sign * SpeedX < m_fMaxSpeed ? SpeedX + sign * m_fAccel : sign * m_fMaxSpeed;

        if (Position.X > CurrentStage.RightLimit)
            HoldAt(CurrentStage.RightLimit);
        else if (Position.X < CurrentStage.Left)
            HoldAt(CurrentStage.Left);

        StuckCheck();
        if (Time.Scale != 0)
        {
            m_ListSavePos.Add(LocalPosition);
            m_ListSaveRot.Add(Object.LocalRotation);
            m_iIdx++;
        }
    }
}
