/*
 * Decides what follows when she or her replay reaches a goal, by whose turn it is and whether the
 * act is the stage's last. Clear is the way in: her turn leads to ActClear or, after the last act,
 * EndHerTurn, and his to EndHisAct or EndStage. The act number must go up before the next act is
 * begun, since BeginAct picks its record by it.
 */
namespace WennasWay.Game;

// What a goal leads to: the next act, the hand-over, the next stage or the credits.
public sealed partial class GameMgr
{
    private const string StageClearEvent = "Stage_clear_{0}_{1}";

    // How long she runs on past a goal before the next act is built.
    private const float RunOutSeconds = 0.5f, FinaleRunOutSeconds = 1.5f;

    /// <summary>She, or her replay, has reached the current act's goal.</summary>
    public void Clear()
    {
        // Asked first because it also stops a running play test; user stages go no further either.
        if (EndsPlayTest() || !CurrentStage.IsBuiltIn)
            return;

        if (Act.Current.Photo is { IsTouched: true } photo)
            photo.PhotoGet();

        // Read before the phase becomes WENNA_EXIT, or her last goal would end the stage without
        // his turn.
        var isHerTurn = CurrentStage.Phase == PLAYER_STATUS.RUNNER;
        if (CurrentStage.IsLastAct)
        {
            Overlay.HideControls();
            CurrentStage.Phase = PLAYER_STATUS.WENNA_EXIT;
            if (isHerTurn)
                EndHerTurn();
            else
                EndStage();
            return;
        }

        Overlay.Loading(true);
        if (isHerTurn)
        {
            CurrentStage.Phase = PLAYER_STATUS.WENNA_EXIT;
            RunInStage(ActClear());
        }
        else
        {
            EndHisAct();
        }
    }

    private IEnumerable<Wait> ActClear()
    {
        yield return Wait.Seconds(Status.m_bFinaleStage ? FinaleRunOutSeconds : RunOutSeconds);

        var cleared = Act.Current;
        cleared.Daughter.Active = cleared.Father.Active = false;
        // From act 1 to 2, BeginAct then reads the record at index 1. The last act never gets
        // here, so there is one.
        m_iCurAct++;
        CurrentStage.Phase = PLAYER_STATUS.STAGE_CHG_WENNA;
        BeginAct(alreadyBuilt: null);
        if (!Status.m_bFinaleStage)
            CurrentStage.FatherCamera.Active = false;
    }

    private void EndHerTurn()
    {
        if (Status.m_bFinaleStage)
        {
            Achievements.Unlock(Achievement.FinaleCleared);
            LogStageEvent(StageClearEvent);
            Engine.Settings.Switch(SettingKeys.AllClear, true);
            CloudMgr.getInstance.GameData_Save();
            Overlay.LoadScene(SceneNames.Main);
        }
        else
        {
            Sfx.Play(SOUND_LIST.CHG_CHAR);
            Overlay.StageEnd();
        }
    }

    private void EndHisAct()
    {
        if (CurrentStage.Is(chapter: 1, stage: 1, act: 2))
            EndTutorial();
        Act.Current.Father.Get<Guardian>().GuardianExit();
        Overlay.HideControls();
        m_iCurAct++;
        ToAlreadyCreatedNextAct(bWennaAllClear: false);
    }

    private void EndStage()
    {
        // Logged before the numbers move on, as the event takes its chapter and stage from them.
        LogStageEvent(StageClearEvent);
        if (m_iCurStage == StagesPerChapter)
        {
            // Chapter 3 gives Chapter1Cleared + 2, so the chapters' achievements must stay
            // consecutive and in order.
            Achievements.Unlock(Achievement.Chapter1Cleared + (m_iCurChpt - 1));
            m_iCurChpt++;
            m_iCurStage = 1;
        }
        else
        {
            m_iCurStage++;
        }

        // Replaying an earlier stage leaves the furthest opened one as it is.
        if (GameData.ProgressOf(m_iCurChpt, m_iCurStage) > OpenedProgress)
            (m_iOpenedChpt, m_iOpenedStage) = (m_iCurChpt, m_iCurStage);
        CloudMgr.getInstance.GameData_Save();
        Overlay.LoadScene(SceneNames.Loading);
    }
}
