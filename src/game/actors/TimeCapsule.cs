namespace WennasWay.Game;

/// <summary>A watch that holds her replay still for three seconds when he takes it.</summary>
public sealed class TimeCapsule : Pickup
{
    private const float HoldSeconds = 3;

    public override void PutBack()
    {
        StopRoutines();
        base.PutBack();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsFather || CurrentStage.Phase != PLAYER_STATUS.GUARDIAN || IsTouched)
            return;

        Take(other, SOUND_LIST.EAT_TIMECAPSULE);
        ResetTimer();
        Run(Timer(Act.Of(this).Daughter.Get<Runner>()));
    }

    // Holds do not add up: the hold lasts from the latest capsule.
    private void ResetTimer() => Act.Of(this).Timeballs.Broadcast<TimeCapsule>(capsule => capsule.StopRoutines());

    private static IEnumerable<Wait> Timer(Runner daughter)
    {
        daughter.m_fWaitTime = 0;
        yield return Wait.For(HurriedWait.For(HoldSeconds));
        if (CurrentStage.Phase == PLAYER_STATUS.GUARDIAN)
            daughter.ReturnWaitTime();
    }
}
