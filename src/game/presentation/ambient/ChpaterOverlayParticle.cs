namespace WennasWay.Game;

/// <summary>Plays the effect of the look that shows now and then: it has a child for each.</summary>
public sealed class ChpaterOverlayParticle : OccasionalParticles
{
    protected override ParticleEmitter? Emitter =>
        Object.Children.FirstOrDefault(look => look.Active)?.Get<ParticleEmitter>();
}
