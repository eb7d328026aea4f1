namespace WennasWay.Platform.Audio;

/// <summary>An Ogg Vorbis file. Nothing is decoded until it is played.</summary>
public sealed class AudioClip(string file)
{
    public string File => file;
    public string Name => Path.GetFileNameWithoutExtension(file);
}
