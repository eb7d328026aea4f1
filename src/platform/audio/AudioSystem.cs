namespace WennasWay.Platform.Audio;

/// <summary>The listener: it keeps the output's voices in step with their sources.</summary>
public sealed class AudioSystem
{
    private readonly IAudioOutput? _output;
    private readonly List<Voice> _voices = [];
    private long _lastVoice;
    private Vector2 _listener;

    internal AudioSystem(IAudioOutput? output) => _output = output;

    /// <summary>Raised whenever a source starts a clip, with or without an output.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    /// <summary>The volume of everything.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>The volume of the sources that are <see cref="AudioSource.IsMusic"/>.</summary>
    public float MusicVolume { get; set; } = 1;

    /// <summary>The volume of all the others.</summary>
    public float EffectsVolume { get; set; } = 1;

    internal void Start(AudioSource source, AudioClip clip, bool isOwnClip)
    {
        Played?.Invoke(source, clip);
        if (_output is null)
            return;
        _voices.Add(new Voice(++_lastVoice, source, isOwnClip));
        _output.Start(_lastVoice, clip, isOwnClip && source.Loop, Gain(source), source.Pitch);
    }

    internal void Stop(AudioSource source, bool onlyOwnClip)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Source != source || (onlyOwnClip && !_voices[i].IsOwnClip))
                continue;
            _output!.Stop(_voices[i].Id);
            _voices.RemoveAt(i);
        }
    }

    internal void SetPaused(bool paused) => _output?.SetPaused(paused);

    internal void Flush(Vector2 listener)
    {
        _listener = listener;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var (id, source, _) = _voices[i];
            if (!_output!.Update(id, Gain(source), source.Pitch))
                _voices.RemoveAt(i);
        }
    }

    private float Gain(AudioSource source)
    {
        var groupVolume = source.IsMusic ? MusicVolume : EffectsVolume;
        return source.Mute ? 0 : source.Volume * Nearness(source) * ListenerVolume * groupVolume;
    }

    /// <summary>Full volume within half of the source's range, so that what is on screen is heard clearly.</summary>
    private float Nearness(AudioSource source) =>
        source.Range > 0 ? Math.Clamp(2 * (1 - Vector2.Distance(source.Position, _listener) / source.Range), 0, 1) : 1;

    private readonly record struct Voice(long Id, AudioSource Source, bool IsOwnClip);
}
