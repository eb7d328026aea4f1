using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Game;

// What the camera does in each phase. Each routine lasts for as long as its phase does, or ends the phase itself.
public sealed partial class CamMoveMgr
{
    private const float PanSeconds = 1;
    private const float PortalPanSeconds = 0.2f;
    private const float LowestFinaleHeight = -1.7925f;

    // It leaves her to follow him when they are this far apart, and shows both again when they are this close.
    private const float PartingDistance = 9.5f, MeetingDistance = 7.5f;

    private const float ScreenMargin = 0.25f;
    private const int VanLeavesClip = 0;

    /// <summary>The finale's eased centring is due.</summary>
    private bool m_bRunnerInCenter;

    /// <summary>It follows him alone.</summary>
    private bool bGuradianCamTrigger;

    private static PLAYER_STATUS Phase
    {
        get => CurrentStage.Phase;
        set => CurrentStage.Phase = value;
    }

    private IEnumerable<Wait> MyRendering()
    {
        yield return Wait.Frame;
        if (CurrentStage.IsFinale)
            ChgCamOrtho(WideSize);

        while (true)
        {
            yield return Phase switch
            {
                WENNA_WAIT => Wait.For(AwaitHerStart()),
                RUNNER => Wait.For(CurrentStage.IsFinale ? FollowBoth() : FollowHer(RUNNER)),
                FLASHBACK => Wait.For(FollowHer(FLASHBACK)),
                STAGE_CHG_WENNA => Wait.For(PanToHerNextAct()),
                STAGE_CHG_FATHER => Wait.For(PanToHisNextAct()),
                FATHER_ENTER => Wait.For(BringHimIn()),
                FATHER_WAIT => Wait.For(AwaitHisStart()),
                CAM_TO_FATHER => Wait.For(StartHisTurn()),
                GUARDIAN => Wait.For(FollowHisTurn()),
                WENNA_CRASH => Wait.For(ZoomOnCrash()),
                _ => Wait.EndOfFrame,
            };
        }
    }

    private IEnumerable<Wait> AwaitHerStart()
    {
        FrameOn(CurrentStage.IsFinale ? Centre() : new Vector2(Her.X, m_fRunnerMaintainYPos));
        yield return Wait.For(WaitUnitlCountdown());
        m_bRunnerInCenter = true;
    }

    // Until the start hint has come and gone.
    private IEnumerable<Wait> WaitUnitlCountdown()
    {
        var hint = UIManager.getInstance.m_PlayStartPanel.Get<Panel>();
        yield return Wait.Frame;
        yield return Wait.Until(() => EffectManager.getInstance.Darkness == 0);
        yield return Wait.Until(() => hint.Alpha >= 0.001f);
        while (hint.Alpha != 0)
        {
            // She is off already while the hint fades, and the view would have to jump to catch up with her.
            if (Phase == RUNNER && !CurrentStage.IsFinale)
                KeepOnHer();
            yield return Wait.Frame;
        }

        if (StartVehicle.Van is { } van)
        {
            Sfx.Play(Sfx.Transport, VanLeavesClip);
            van.Play("move", loop: false);
        }
        m_RunnerTransform.Get<AudioSource>().Volume = 1;
    }

    private IEnumerable<Wait> FollowHer(PLAYER_STATUS phase)
    {
        while (Phase == phase)
        {
            KeepOnHer();
            yield return Wait.Frame;
        }
    }

    private void KeepOnHer()
    {
        CamYPosMove(bReturn: false);
        FrameOn(Position with { X = Her.X });
    }

    private IEnumerable<Wait> FollowBoth()
    {
        if (m_bRunnerInCenter)
            yield return Wait.For(MoveTo(FinaleCentre, PanSeconds, RUNNER));
        m_bRunnerInCenter = false;

        while (Phase == RUNNER)
        {
            FrameOn(FinaleCentre());
            yield return Wait.Frame;
        }
    }

    private Vector2 FinaleCentre() => Vector2.Max(Centre(), new Vector2(float.MinValue, LowestFinaleHeight));

    private IEnumerable<Wait> PanToHerNextAct()
    {
        yield return Wait.EndOfFrame;

        // It pans to just where it will follow her from, so that nothing jumps when she sets off.
        var start = CurrentStage.IsFinale ? FinaleCentre() : new Vector2(Her.X, CamYPosMove(bReturn: true));
        yield return Wait.For(CamToTarget(CamRestriction(start, 0, false), PanSeconds, STAGE_CHG_WENNA, false));

        Phase = RUNNER;
        GameMgr.getInstance.DisableBeforeAct();
        UIManager.getInstance.ShowPauseButton();
        m_RunnerTransform.Get<AudioSource>().Volume = 1;
    }

    private IEnumerable<Wait> PanToHisNextAct()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(CamToTarget(Position with { X = GetXPosofThisMap(bLeft: true) }, PanSeconds, STAGE_CHG_FATHER, false));
        GameMgr.getInstance.DisableBeforeAct();
        GameMgr.getInstance.FatherEnter();
    }

    private IEnumerable<Wait> BringHimIn()
    {
        yield return Wait.EndOfFrame;
        Run(CamToTarget(Him, PanSeconds, FATHER_ENTER, true));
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
        yield return Wait.Seconds(0.75f);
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
            (m_camTutorial, m_bGuardianInCenter) = (CAM_TUTORIAL.ZOOMED, true);
        else
            yield return Wait.For(DrawBack(PanSeconds, WideSize));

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
        bGuradianCamTrigger = m_bGuardianInCenter = false;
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
            (m_camTutorial, m_bFromPortal) = (CAM_TUTORIAL.NOT_TUTORIAL, false);
            return DrawBack(seconds: 3, framedForSize: 0);
        }

        var distance = Vector2.Distance(Her, Him);
        bGuradianCamTrigger = bGuradianCamTrigger ? distance > MeetingDistance : distance >= PartingDistance;

        var fromPortal = m_bFromPortal;
        var isDue = fromPortal || m_bGuardianInCenter != bGuradianCamTrigger;
        (m_bFromPortal, m_bGuardianInCenter) = (false, bGuradianCamTrigger);
        if (!isDue)
            return null;
        return bGuradianCamTrigger
            ? CamToGuardian(fromPortal ? PortalPanSeconds : 1.5f, GUARDIAN)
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

    // Leaving the view ends her run. In his turn it brings out the marker.
    private IEnumerable<Wait> RunnerInScreen()
    {
        yield return Wait.Frame;
        m_bRunnerInScreen = true;
        while (true)
        {
            yield return Wait.EndOfFrame;

            // Behind the pause menu, or in a game over's fade, she cannot fail.
            if (Time.Scale == 0)
                continue;

            var wasInView = m_bRunnerInScreen;
            m_bRunnerInScreen = Rect.Around(Position, 2 * (_camera.HalfExtent + new Vector2(ScreenMargin))).Contains(Her);
            if (!wasInView || m_bRunnerInScreen)
                continue;

            if (Phase == RUNNER)
                GameMgr.getInstance.GameOver();
            else if (Phase == GUARDIAN)
                Run(WennaTracker.InScene.WennaTrackTracking());
        }
    }
}
