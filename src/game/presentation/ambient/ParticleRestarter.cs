namespace WennasWay.Game;

/// <summary>Plays its own effect now and then.</summary>
public sealed class ParticleRestarter : OccasionalParticles
{
    protected override ParticleEmitter Emitter => Get<ParticleEmitter>();
}
