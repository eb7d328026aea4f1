namespace WennasWay.Game;

/// <summary>Draws its object's particles at the back of a layer.</summary>
public sealed class ParticleSorter : Component
{
    public string LayerName = Layers.FrontObj.Name;

    protected override void OnStart()
    {
        if (Object.TryGet<ParticleEmitter>() is { } particles)
            (particles.Layer, particles.Order) = (Layers.Named(LayerName), -1);
    }
}
