namespace WennasWay.Game;

// Every failure ends the same way: fade to black, put the act back to its start, and wait for a tap.
public sealed partial class GameMgr
{
    private const int PersistentRestarts = 20;

    /// <summary>The trails stay off this long after a restart, or they would streak back to the start.</summary>
    private const float TrailRestSeconds = 0.1f;

    /// <summary>A failure has ended the turn.</summary>
    public void GameOver()
    {
        if (EndsPlayTest())
            return;

        // The black fade waits for the overlay to be clear, which under a tutorial's dim it would never be.
        Overlay.ClearDim();
        Overlay.FastForward.EndFastForward();
        EffectManager.getInstance.RunFadeEffect(true, EffectManager.RestartSpeed, PLAYER_STATUS.WENNA_ENTER);
        TimeMgr.Pause();
    }

    /// <summary>The screen is black. WENNA_ENTER leaves it to the phase whose turn restarts.</summary>
    public void BlackOut(PLAYER_STATUS playerStatus)
    {
        if (EndsPlayTest())
            return;

        SetTrails(-1);
        var decisive = playerStatus == PLAYER_STATUS.WENNA_ENTER ? CurrentStage.Phase : playerStatus;
        var isHisTurn = decisive is PLAYER_STATUS.GUARDIAN or PLAYER_STATUS.WENNA_CRASH;
        if (isHisTurn || CurrentStage.Phase == PLAYER_STATUS.FATHER_WAIT)
            RestartWithGuardian();
        else
            RestartWithRunner();
    }

    /// <summary>The black has cleared.</summary>
    public void FadeEnd()
    {
        Overlay.ResumeTime();
        RunInStage(TrailReset());
    }

    /// <summary>
    /// The editor has no restarts and no clear: there, the play test stops instead, and says why it did.
    /// </summary>
    private static bool EndsPlayTest()
    {
        if (MapToolMgr.instance is { m_bNowPlaying: true } editor)
        {
            editor.Play(false);
            MapToolErrMsg.Show("Editor_TestOver");
        }
        return CurrentStage.IsEditor;
    }

    private static IEnumerable<Wait> TrailReset()
    {
        yield return Wait.Seconds(TrailRestSeconds);
        SetTrails(Character.TrailSeconds);
    }

    private static void SetTrails(float seconds)
    {
        foreach (var character in Act.CurrentIfBuilt?.Players.Children ?? [])
            character.Get<TrailRenderer>().Lifetime = seconds;
    }

    // His act again, with her recording kept.
    private void RestartWithGuardian()
    {
        var act = BeginRestart(PLAYER_STATUS.FATHER_WAIT, fathersLook: true);
        act.ResetCapsules();
        act.Daughter.Get<Runner>().StartWithGuardian();
        CurrentStage.Camera.GuardianRestartCam();
        CurrentStage.FatherCamera.Active = true;
        Overlay.FatherWait();
    }

    // Her act again, with her recording of it cleared.
    private void RestartWithRunner()
    {
        var act = BeginRestart(PLAYER_STATUS.WENNA_WAIT, fathersLook: false);
        var daughter = act.Daughter.Get<Runner>();
        daughter.Reset();
        daughter.WennaPathCreate(false);
        Status.m_iFlashBackIdx = 0;

        var isFinale = Status.m_bFinaleStage;
        act.Father.Get<Body>().IsKinematic = !isFinale;
        CurrentStage.FatherCamera.Active = isFinale;
        CamMoveMgr.ChgCamOrtho(isFinale ? CamMoveMgr.WideSize : CamMoveMgr.RunSize);
        CurrentStage.Camera.RunnerRestartCam();

        // A user stage's rewind leaves the music slowed for his turn.
        RunInStage(AudioMgr.getInstance.ChgPitch(AudioMgr.Music!, bUp: true));
        StartVehicle.Van?.Play("idle", loop: false);
        ChangeBackgrounds(bToFatherView: false, bChgBackGround: false);
        Overlay.WennaWait();
    }

    private Act BeginRestart(PLAYER_STATUS phase, bool fathersLook)
    {
        LogStageEvent("Stage_retry_{0}_{1}");
        CurrentStage.Phase = phase;
        if (++Status.m_iRestartInThisStage == PersistentRestarts)
            Achievements.Unlock(Achievement.ManyRestarts);

        var act = Act.Current;
        act.Father.Active = true; // Near the end of the finale he has vanished.
        act.Father.Get<Guardian>().Reset();
        act.Daughter.Get<Runner>().ReturnWaitTime();
        act.ResetDoorsAndPhoto();
        act.ResetHazardsAndProps(fathersLook);
        return act;
    }
}
