using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Game;

// His phases: it brings him in, and then shows them both for as long as they are near enough.
public sealed partial class CamMoveMgr
{
    private const float EntranceSeconds = 0.75f;
    private const float PortalPanSeconds = 0.2f;
    private const float PartingPanSeconds = 1.5f;
    private const float LessonDrawBackSeconds = 3;

    // It leaves her to follow him when they are this far apart, and shows both again when they are this close.
    private const float PartingDistance = 9.5f, MeetingDistance = 7.5f;

    /// <summary>It follows him alone.</summary>
    private bool bGuradianCamTrigger;

    private IEnumerable<Wait> PanToHisNextAct()
    {
        yield return Wait.EndOfFrame;
        var start = Position with { X = GetXPosofThisMap(bLeft: true) };
        yield return Wait.For(CamToTarget(start, PanSeconds, STAGE_CHG_FATHER, bCamrRestriction: false));
        GameMgr.getInstance.DisableBeforeAct();
        GameMgr.getInstance.FatherEnter();
    }

    private IEnumerable<Wait> BringHimIn()
    {
        yield return Wait.EndOfFrame;
        Run(CamToTarget(Him, PanSeconds, FATHER_ENTER, bCamrRestriction: true));
        yield return Wait.For(CamZoomTarget(EntrySize, PanSeconds, FATHER_ENTER));

        // In a user stage the player may have asked for her turn again meanwhile.
        if (Phase != FATHER_ENTER)
        {
            ChgCamOrtho(RunSize);
            yield break;
        }

        m_GuardianTransform.Get<Guardian>().GuardianEnter();
        m_RunnerTransform.Get<Skeleton>().Visible = true;
        m_RunnerTransform.Get<Runner>().SkinSetting();
        yield return Wait.Seconds(EntranceSeconds);
        if (Phase != FATHER_ENTER)
            yield break;

        m_bGuardianInCenter = false;
        Phase = FATHER_WAIT;
        UIManager.getInstance.FatherWait();
    }

    private IEnumerable<Wait> AwaitHisStart()
    {
        m_bFromPortal = false;
        if (m_bFirstTuto)
        {
            m_camTutorial = CAM_TUTORIAL.ZOOMED;
            m_bGuardianInCenter = true;
        }
        else
        {
            yield return Wait.For(DrawBack(PanSeconds, WideSize));
        }

        while (Phase == FATHER_WAIT)
        {
            FrameOn(m_bFirstTuto ? Position : HisOpeningView());
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Out to the wide view, unless it is there already. An early tap does not cut it short.</summary>
    private IEnumerable<Wait> DrawBack(float seconds, float framedForSize)
    {
        if (_camera.Size == WideSize)
            yield break;
        Run(MoveTo(() => CamRestriction(HisOpeningView(), framedForSize, false), seconds, END));
        yield return Wait.For(CamZoomTarget(WideSize, seconds, END));
    }

    private IEnumerable<Wait> StartHisTurn()
    {
        yield return Wait.EndOfFrame;
        GameMgr.getInstance.GuardianStart();
        bGuradianCamTrigger = false;
        m_bGuardianInCenter = false;
    }

    private IEnumerable<Wait> FollowHisTurn()
    {
        while (Phase == GUARDIAN)
        {
            if (NextMoveOfHisTurn() is { } move)
                yield return Wait.For(move);
            else
                FrameOn(bGuradianCamTrigger || m_camTutorial == CAM_TUTORIAL.ZOOMED ? Him : Centre());
            yield return Wait.Step;
        }
    }

    /// <summary>The eased move that is due because what it should show has changed, if one is.</summary>
    private IEnumerable<Wait>? NextMoveOfHisTurn()
    {
        if (m_camTutorial == CAM_TUTORIAL.ZOOMED)
            return null;
        if (m_camTutorial == CAM_TUTORIAL.ZOOMING)
        {
            m_camTutorial = CAM_TUTORIAL.NOT_TUTORIAL;
            m_bFromPortal = false;
            return DrawBack(LessonDrawBackSeconds, framedForSize: 0);
        }

        var distance = Vector2.Distance(Her, Him);
        bGuradianCamTrigger = bGuradianCamTrigger ? distance > MeetingDistance : distance >= PartingDistance;

        var fromPortal = m_bFromPortal;
        var isDue = fromPortal || m_bGuardianInCenter != bGuradianCamTrigger;
        m_bFromPortal = false;
        m_bGuardianInCenter = bGuradianCamTrigger;
        if (!isDue)
            return null;
        return bGuradianCamTrigger
            ? CamToGuardian(fromPortal ? PortalPanSeconds : PartingPanSeconds, GUARDIAN)
            : CamToCenterOfRunnerAndGuardian(fromPortal ? PortalPanSeconds : PanSeconds, GUARDIAN);
    }

    private IEnumerable<Wait> ZoomOnCrash()
    {
        Run(CamZoomTarget(CrashSize, PanSeconds, WENNA_CRASH));
        yield return Wait.For(CamToRunner(PanSeconds, WENNA_CRASH));
        if (Phase != WENNA_CRASH)
            yield break;

        // Set first: in the editor a game over ends the play test, and the phase is then the editor's to set.
        Phase = FATHER_WAIT;
        GameMgr.getInstance.GameOver();
    }
}
