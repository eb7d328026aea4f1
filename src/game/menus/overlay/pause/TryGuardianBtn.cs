namespace WennasWay.Game;

/// <summary>Retries his turn, with her run kept.</summary>
public sealed class TryGuardianBtn() : TryTurnBtn(PLAYER_STATUS.WENNA_ENTER)
{
    protected override bool IsOffered => CurrentStage.Phase == PLAYER_STATUS.GUARDIAN;
}
