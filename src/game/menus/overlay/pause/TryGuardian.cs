namespace WennasWay.Game;

/// <summary>Keeps the offer to retry his turn out of a menu that opens during hers.</summary>
public sealed class TryGuardian : Component
{
    protected override void OnEnable()
    {
        if (CurrentStage.Phase == PLAYER_STATUS.RUNNER)
            Scenes.Find(nameof(TryGuardian))?.Active = false;
    }
}
