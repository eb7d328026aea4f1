namespace WennasWay.Game;

/// <summary>A gate that lifts for her run, and that he must open by its switch before her replay arrives.</summary>
public sealed class R_Door : Component, IDoor
{
    private const float m_fDoorOpenSpeed = 4;
    private const float CloseSpeed = m_fDoorOpenSpeed / 3;
    private const int StartClips = 3, MovingClip = 3, EndClip = 4;

    /// <summary>The symbol fades quickly, to be gone before the door carries it out of sight.</summary>
    private const float SymbolOffSpeed = 3.5f;

    private DoorPosFixer _layout = null!;
    private AudioSource m_audio = null!;
    private Vector2 m_vecClosePos;
    private Routine? _movement;

    /// <summary>False from her run until the door has been closed again for his turn.</summary>
    private bool m_bCloseOnce = true;

    /// <summary>Open, or on its way up.</summary>
    public bool m_bOpenDoor { get; private set; }

    /// <summary>How far it lifts: its lowest segment stays in sight at the top of the doorway.</summary>
    private float m_fOpenYPos => (_layout.m_fSize - 0.5f) * DoorPosFixer.SegmentHeight;

    private Skeleton m_symbolAnim => _layout.Symbol;

    private static string SoundGroup => CurrentStage.Chapter switch
    {
        Chapters.City or Chapters.Yards when !CurrentStage.IsMemory => Sfx.DoorStone,
        Chapters.Forest when !CurrentStage.IsMemory => Sfx.DoorGrass,
        _ => Sfx.DoorWood,
    };

    /// <summary>How far above its closed position it stands. The solid part shrinks as it disappears upwards.</summary>
    private float Lift
    {
        get;
        set
        {
            field = value;
            Position = m_vecClosePos + new Vector2(0, value);
            var solidCells = value < m_fOpenYPos ? _layout.m_fSize - value / DoorPosFixer.SegmentHeight : 0;
            _layout.Blocker.At(0, -value / 2).Scaled(1, solidCells);
            Get<BoxCollider>().Offset = new Vector2(0, -value); // The approach zone stays where it is.
        }
    }

    public void InitDoor()
    {
        StopRoutines();
        SetOpen(false);
        m_bCloseOnce = true;
        Lift = 0;
        m_symbolAnim.Visible = true;
        m_audio.Stop();
        _layout.Segments.Broadcast<DoorSprite>(segment => segment.Init());
    }

    public void OpenThisDoor()
    {
        if (!m_bOpenDoor)
            Move(OpenDoor());
    }

    public void CloseThisDoor()
    {
        if (m_bOpenDoor)
            Move(CloseDoor());
    }

    protected override void OnCreate()
    {
        _layout = Get<DoorPosFixer>();
        m_audio = Get<AudioSource>();
        m_vecClosePos = Position;
    }

    protected override void OnEnable()
    {
        // He is a soul, and walks through doors.
        _layout.Blocker.Get<Collider>().Ignore(Act.Of(this).Father.Get<Collider>());
        InitDoor();
    }

    protected override void OnFrame()
    {
        if (CurrentStage.Phase == PLAYER_STATUS.RUNNER)
            m_bCloseOnce = false;
        else if (CurrentStage.Phase == PLAYER_STATUS.GUARDIAN && !m_bCloseOnce)
            InitDoor();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsCharacter && CurrentStage.Phase == PLAYER_STATUS.RUNNER)
            OpenThisDoor();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsCharacter && CurrentStage.Phase == PLAYER_STATUS.FLASHBACK)
            CloseThisDoor();
    }

    private void Move(IEnumerable<Wait> movement)
    {
        _movement?.Stop();
        m_audio.PlayUnlessMuted(AudioMgr.getInstance.Clips(SoundGroup)[MovingClip]);
        _movement = Run(movement);
    }

    private IEnumerable<Wait> OpenDoor()
    {
        SetOpen(true);
        Sfx.Play(m_audio, SoundGroup, Engine.Random.Next(StartClips));
        while (Lift < m_fOpenYPos)
        {
            m_symbolAnim.Visible &= Lift <= m_fOpenYPos / 2 + StageGrid.HalfCell;
            Lift = Math.Min(m_fOpenYPos, Lift + m_fDoorOpenSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        ComeToRest();
    }

    private IEnumerable<Wait> CloseDoor()
    {
        SetOpen(false);
        while (Lift > 0)
        {
            m_symbolAnim.Visible |= Lift < m_fOpenYPos / 2 + StageGrid.CellSize;
            Lift = Math.Max(0, Lift - CloseSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        ComeToRest();
    }

    // It lets her through as soon as it starts to open, and stops her as soon as it starts to close.
    private void SetOpen(bool open)
    {
        m_bOpenDoor = open;
        _layout.Blocker.Get<Collider>().IsTrigger = open;
        m_symbolAnim.Speed = open ? SymbolOffSpeed : 1;
        m_symbolAnim.Play(open ? "off" : "on_idle", loop: !open);
    }

    private void ComeToRest()
    {
        m_audio.Stop();
        Sfx.Play(m_audio, SoundGroup, EndClip);
    }
}
