namespace WennasWay.Game;

// When she has stood against walls for over a second in all, the screen slowly darkens towards a restart.
public sealed partial class Runner
{
    private const float StallLimit = 1;
    private const float WarningFadeSpeed = 0.3f;

    /// <summary>A step longer than this takes the warning back.</summary>
    private const float LeastMove = 0.01f;

    /// <summary>This near her start she is only setting off, and not stuck.</summary>
    private const float StartRadius = 0.1f;

    /// <summary>The warning fade has begun, and has not been taken back.</summary>
    private bool m_bRunnerDontMoving;

    /// <summary>The seconds that she has stalled. Moving does not clear them: only taking the fade back does.</summary>
    private float fCurFadeWaitTime;

    private float m_fBeforeXPos;

    private void StuckCheck()
    {
        var moved = Position.X - m_fBeforeXPos;
        m_fBeforeXPos = Position.X;

        if (m_bRunnerDontMoving)
        {
            if (Math.Abs(moved) > LeastMove)
                TakeWarningBack();
        }
        else if (moved == 0 && (m_bLeftMove || Vector2.Distance(Position, m_vecStartPos) > StartRadius))
        {
            m_bRunnerDontMoving = fCurFadeWaitTime > StallLimit;
            if (m_bRunnerDontMoving)
                EffectManager.getInstance.RunFadeEffect(true, WarningFadeSpeed, PLAYER_STATUS.WENNA_ENTER);
            else
                fCurFadeWaitTime += Clock.StepLength;
        }
    }

    /// <summary>She has moved on, or has jumped straight up into the goal.</summary>
    private void TakeWarningBack()
    {
        if (!m_bRunnerDontMoving)
            return;

        EffectManager.getInstance.RunFadeEffect(false, EffectManager.RestartSpeed, PLAYER_STATUS.WENNA_ENTER);
        m_bRunnerDontMoving = false;
        fCurFadeWaitTime = 0;
        Audio.Stop();
    }
}
