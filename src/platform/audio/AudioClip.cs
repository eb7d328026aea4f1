namespace WennasWay.Platform.Audio;

/// <summary>An Ogg Vorbis file. Only the mixer decodes it.</summary>
public sealed class AudioClip(string file)
{
    public string File { get; } = Path.GetFullPath(file);
    public string Name => Path.GetFileNameWithoutExtension(File);
}
