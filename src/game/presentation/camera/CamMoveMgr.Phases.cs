using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Game;

// What the camera does in each phase. Each routine lasts for as long as its phase does, or ends the phase itself.
public sealed partial class CamMoveMgr
{
    private const float PanSeconds = 1;
    private const float ScreenMargin = 0.25f;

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

    // Leaving the view ends her run. In his turn it brings out the marker.
    private IEnumerable<Wait> RunnerInScreen()
    {
        yield return Wait.Frame;
        m_bRunnerInScreen = true;
        while (true)
        {
            yield return Wait.EndOfFrame;

            var view = Rect.Around(Position, 2 * (_camera.HalfExtent + new Vector2(ScreenMargin)));
            var isInView = view.Contains(Her);

            // Behind the pause menu, or in a game over's fade, she cannot fail. A restart there brings her back.
            if (Time.Scale == 0 && !isInView)
                continue;

            var wasInView = m_bRunnerInScreen;
            m_bRunnerInScreen = isInView;
            if (!wasInView || isInView)
                continue;

            if (Phase == RUNNER)
                GameMgr.getInstance.GameOver();
            else if (Phase == GUARDIAN)
                Run(WennaTracker.InScene.WennaTrackTracking());
        }
    }
}
