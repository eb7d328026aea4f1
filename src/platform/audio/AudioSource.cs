namespace WennasWay.Platform.Audio;

/// <summary>Plays its own clip, and any number of others over it. It falls silent with its object.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Mute { get; set; }
    public bool IsMusic { get; set; }

    /// <summary>The distance from the listener at which it has faded out; 0 to be heard everywhere.</summary>
    public float Range { get; init; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsActive)
            Engine.Audio.Start(this, Clip, isOwnClip: true);
    }

    /// <summary>Stops <see cref="Clip"/>. What was played once over it rings out.</summary>
    public void Stop() => Engine.Audio.Stop(this, onlyOwnClip: true);

    public void PlayOnce(AudioClip clip)
    {
        if (IsActive)
            Engine.Audio.Start(this, clip, isOwnClip: false);
    }

    protected override void OnDisable() => Engine.Audio.Stop(this, onlyOwnClip: false);
}
