/*
 * Builds an effect from its JSON file, lending itself for picture lookup.
 */
namespace WennasWay.Platform;

public sealed partial class Resources
{
    public ParticleEffect? Particles(string path) =>
        Load(path, ".json", file => new ParticleEffect(JsonFields.ReadFile(file), this));
}
