namespace WennasWay.Platform;

public sealed partial class Resources
{
    public AudioClip? Clip(string path) => Load(path, ".ogg", file => new AudioClip(file));

    /// <summary>The clips of a folder, in the order of their names.</summary>
    public IReadOnlyList<AudioClip> Clips(string folder) => Remember<AudioClip[]>(folder, () =>
        Directory.Exists(FullPath(folder))
            ? [.. Directory.GetFiles(FullPath(folder), "*.ogg").Order(StringComparer.Ordinal).Select(file => new AudioClip(file))]
            : null) ?? [];
}
