namespace WennasWay.Game;

/// <summary>Draws its object's particles at the back of a layer.</summary>
public sealed class ParticleSorter : Component
{
    public string LayerName { get; init; } = Layers.FrontObj.Name;

    protected override void OnStart()
    {
        if (Object.TryGet<ParticleEmitter>() is { } particles)
        {
            particles.Layer = Layers.Named(LayerName);
            particles.Order = -1;
        }
    }
}
