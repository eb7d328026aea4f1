namespace WennasWay.Game;

/// <summary>Her replay meeting what he should have cleared. The camera takes it from here to the game over.</summary>
public static class ReplayCrash
{
    public static void Begin(Collider daughter)
    {
        Sfx.Play(daughter.Get<AudioSource>(), SOUND_LIST.WENNA_DIE);
        CurrentStage.Phase = PLAYER_STATUS.WENNA_CRASH;
        daughter.Get<Runner>().bExitRewinder = true;
        Act.Current.Players.Broadcast<Skeleton>(character => character.Play("danger", loop: false));
        UIManager.getInstance.HideHints();
        UIManager.getInstance.HideControls();
        TimeMgr.SlowMotion();
    }
}
