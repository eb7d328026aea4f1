namespace WennasWay.Game;

/// <summary>Retries her run. Only a user stage, with its single act, can go back to it from his turn.</summary>
public sealed class TryRunnerBtn() : TryTurnBtn(PLAYER_STATUS.RUNNER)
{
    protected override bool IsOffered => !CurrentStage.IsBuiltIn || CurrentStage.Phase == PLAYER_STATUS.RUNNER;
}
