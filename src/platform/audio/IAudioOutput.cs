namespace WennasWay.Platform.Audio;

/// <summary>Where sound goes. A voice is one playing of one clip, known by a number that is never used again.</summary>
public interface IAudioOutput
{
    void Start(long voice, AudioClip clip, bool loop, float gain, float pitch);

    /// <summary>Changes a voice. False when it has played to its end.</summary>
    bool Update(long voice, float gain, float pitch);

    void Stop(long voice);

    /// <summary>While paused, all is silent and every voice keeps its place.</summary>
    void SetPaused(bool paused);
}
