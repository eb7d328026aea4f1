namespace WennasWay.Game;

/// <summary>The solid part of her door, which her replay must not meet.</summary>
public sealed class CrashChker : Component
{
    protected override void OnStart() => Object.Scaled(1, Object.Parent!.Get<DoorPosFixer>().m_fSize);

    protected override void OnCollisionEnter(Collider other)
    {
        if (!other.IsDaughter || CurrentStage.Phase != PLAYER_STATUS.GUARDIAN)
            return;
        Object.Parent!.Get<AudioSource>().Stop();
        ReplayCrash.Begin(other);
    }
}
