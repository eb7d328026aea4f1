using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Game;

// Her phases: it follows her, or in the finale both of them, and pans from act to act.
public sealed partial class CamMoveMgr
{
    private const float LowestFinaleHeight = -1.7925f;

    /// <summary>The alpha from which the start hint counts as having come.</summary>
    private const float FaintestHint = 0.001f;

    private const int VanLeavesClip = 0;

    /// <summary>The finale's eased centring is due.</summary>
    private bool m_bRunnerInCenter;

    private IEnumerable<Wait> AwaitHerStart()
    {
        FrameOn(CurrentStage.IsFinale ? Centre() : new Vector2(Her.X, m_fRunnerMaintainYPos));
        yield return Wait.For(WaitUnitlCountdown());
        m_bRunnerInCenter = true;
    }

    // Until the start hint has come and gone.
    private IEnumerable<Wait> WaitUnitlCountdown()
    {
        var hint = UIManager.getInstance.StartHint;
        yield return Wait.Frame;
        yield return Wait.Until(() => EffectManager.getInstance.Darkness == 0);
        yield return Wait.Until(() => hint.Alpha >= FaintestHint);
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
        var target = CamRestriction(start, 0, bRestrictYOnly: false);
        yield return Wait.For(CamToTarget(target, PanSeconds, STAGE_CHG_WENNA, bCamrRestriction: false));

        Phase = RUNNER;
        GameMgr.getInstance.DisableBeforeAct();
        UIManager.getInstance.ShowPauseButton();
        m_RunnerTransform.Get<AudioSource>().Volume = 1;
    }
}
