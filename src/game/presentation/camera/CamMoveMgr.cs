namespace WennasWay.Game;

/// <summary>The stage's camera. It keeps the view inside the act, and passes the phase on when its moves end.</summary>
public sealed partial class CamMoveMgr : Component
{
    // Half the height of the view.
    public const float RunSize = 2.5f, WideSize = 3.5f, EntrySize = 1.5f, CrashSize = 1;

    /// <summary>It looks this far above her.</summary>
    public const float m_fRunnerYPosFixer = 1;

    private const float m_fGuardianYPosFixer = -1;

    /// <summary>In his phases the view's bottom edge goes no lower.</summary>
    private const float Floor = -4.75f;

    /// <summary>It does not follow her below this height: she is falling out of the stage.</summary>
    private const float LowestKeptHeight = -2.56f;

    /// <summary>The wide view holds them both, whole, up to this far apart.</summary>
    private const float WidestPair = 11;

    /// <summary>How far above the kept height she may jump before it follows.</summary>
    private const float Headroom = 0.5f;

    /// <summary>The kept height: its y in her phases, which lets her jump without the view bobbing.</summary>
    private float m_fRunnerMaintainYPos;

    private Camera _camera = null!;
    private SceneObject m_RunnerTransform = null!;
    private SceneObject m_GuardianTransform = null!;

    public bool m_bRunnerInScreen { get; private set; }

    /// <summary>It holds him, so the next centring is eased.</summary>
    public bool m_bGuardianInCenter { get; set; }

    /// <summary>He has just come through a portal, so the next move is quick.</summary>
    public bool m_bFromPortal { get; set; }

    /// <summary>His very first start tap is still to come.</summary>
    public bool m_bFirstTuto { get; set; }

    public CAM_TUTORIAL m_camTutorial { get; set; } = CAM_TUTORIAL.NOT_TUTORIAL;

    /// <summary>From her to where it looks when she is about to start.</summary>
    public static Vector2 StartOffset => new(0.2f, m_fRunnerYPosFixer);

    private Vector2 Her => m_RunnerTransform.Position;
    private Vector2 Him => m_GuardianTransform.Position;

    public static void ChgCamOrtho(float fSize)
    {
        var cameras = Engine.Drawing.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (!cameras[i].IsForGui)
                cameras[i].Size = fSize;
        }
    }

    /// <summary>Drops whatever it was doing, and takes up the current act.</summary>
    public void Init(bool bActClear)
    {
        m_bRunnerInCenter = false;
        m_bGuardianInCenter = false;
        StopRoutines();
        Run(FindTransforms(bActClear));
        Frame(sideways: false);
    }

    /// <summary>The nearest position that keeps the view inside the act, and in his phases above the floor.</summary>
    /// <param name="fTargetOrthoSize">The size that a zoom is heading for, or 0 for the present size.</param>
    public Vector2 CamRestriction(Vector2 vecRestrictedPos, float fTargetOrthoSize, bool bRestrictYOnly)
    {
        var (x, y) = (vecRestrictedPos.X, vecRestrictedPos.Y);

        // The left bound wins in an act that is narrower than the view.
        if (!bRestrictYOnly)
            x = Math.Max(Math.Min(x, GetXPosofThisMap(bLeft: false)), GetXPosofThisMap(bLeft: true));

        if (CurrentStage.Phase is PLAYER_STATUS.FATHER_WAIT or PLAYER_STATUS.STAGE_CHG_FATHER
            or PLAYER_STATUS.CAM_TO_FATHER or PLAYER_STATUS.GUARDIAN)
        {
            y = Math.Max(y, Floor + (fTargetOrthoSize == 0 ? _camera.Size : fTargetOrthoSize));
        }
        return new Vector2(x, y);
    }

    /// <summary>Onto her at her start.</summary>
    public void RunnerRestartCam()
    {
        FrameOn(Her + StartOffset);
        RunnerMaintainYPos();
    }

    public void GuardianRestartCam() => FrameOn(HisOpeningView());

    public void GuardianCamInit() => FrameOn(Act.Current.Father.Position);

    /// <summary>Goes at once as near to a point as the act allows.</summary>
    public void FrameOn(Vector2 target) => Position = CamRestriction(target, 0, bRestrictYOnly: false);

    protected override void OnCreate()
    {
        _camera = Get<Camera>();
        Get<BoxCollider>().Size = 2 * _camera.HalfExtent;
    }

    protected override void OnStart() => m_bFirstTuto = CurrentStage.IsTutorial;

    protected override void OnEnable() => Init(bActClear: false);

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> FindTransforms(bool bActClear)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => Act.CurrentIfBuilt is { IsComplete: true });
        m_RunnerTransform = Act.Current.Daughter;
        m_GuardianTransform = Act.Current.Father;

        if (!bActClear && CurrentStage.Phase is PLAYER_STATUS.RUNNER or PLAYER_STATUS.WENNA_WAIT)
        {
            RunnerMaintainYPos();
            Position = new Vector2(Her.X, m_fRunnerMaintainYPos);
        }
        else if (!bActClear && CurrentStage.Phase == PLAYER_STATUS.WENNA_EXIT)
        {
            Position = Him + new Vector2(0, m_fGuardianYPosFixer);
            ChgCamOrtho(WideSize);
        }

        WennaTracker.InScene.Marker.Active = false;
        Run(MyRendering());
        Run(RunnerInScreen());
    }

    private void Frame(bool sideways = true) => Position = CamRestriction(Position, 0, !sideways);

    private float GetXPosofThisMap(bool bLeft) =>
        (bLeft ? CurrentStage.Left + _camera.HalfWidth : CurrentStage.Right - _camera.HalfWidth) - StageGrid.HalfCell;

    private void RunnerMaintainYPos() => m_fRunnerMaintainYPos = Her.Y + m_fRunnerYPosFixer;

    /// <summary>Lets the kept height follow her, down at once and up only past the headroom, and returns it.</summary>
    /// <param name="bReturn">Leaves the camera where it is.</param>
    private float CamYPosMove(bool bReturn)
    {
        var aboveHer = Her.Y + m_fRunnerYPosFixer;
        var isFalling = m_fRunnerMaintainYPos < LowestKeptHeight;
        m_fRunnerMaintainYPos = isFalling ? aboveHer : Math.Clamp(m_fRunnerMaintainYPos, Her.Y - Headroom, aboveHer);
        if (!bReturn && !isFalling)
            Position = Position with { Y = m_fRunnerMaintainYPos };
        return m_fRunnerMaintainYPos;
    }

    /// <summary>Midway between the two of them, without the bobbing of her jumps.</summary>
    private Vector2 Centre() => (Him + new Vector2(Her.X, CamYPosMove(bReturn: true))) / 2;

    /// <summary>The view before his start tap: them both, or him where the point between shows neither.</summary>
    private Vector2 HisOpeningView() => Math.Abs(Him.X - Her.X) > WidestPair ? Him : Centre();
}
