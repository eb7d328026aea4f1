namespace WennasWay.Platform;

public sealed partial class Resources
{
    public AudioClip? Clip(string path) => Load(path, ".ogg", file => new AudioClip(file));

    public IEnumerable<AudioClip> AllClips() =>
        Directory.EnumerateFiles(contentFolder, "*.ogg", SearchOption.AllDirectories)
            .Select(file => new AudioClip(file));

    /// <summary>The clips of a folder, in the order of their names.</summary>
    public IReadOnlyList<AudioClip> Clips(string folder) =>
        Remember(folder, () => Array.ConvertAll(FilesIn(folder, "*.ogg"), file => new AudioClip(file)))!;
}
