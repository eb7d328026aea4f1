using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace WennasWay.Platform.Audio;

/// <summary>
/// Adds the playing voices up for an audio device. The game's thread starts and steers them, and the device's thread
/// does all the reading and decoding in <see cref="Mix"/>: a slow frame never breaks the music, nor the reverse.
/// </summary>
public sealed class Mixer : IAudioOutput, IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Guards _voices, and is never held while decoding.
    private readonly Lock _lock = new();
    private readonly Dictionary<long, MixerVoice> _voices = [];
    private readonly List<(long Id, MixerVoice Voice)> _mixing = [];
    private readonly ClipLibrary _library = new();
    private volatile ExceptionDispatchInfo? _failure;
    private volatile bool _isPaused;
    private Glide _level = new(1);

    /// <summary>Decodes the short ones among some clips. Any thread may do this, also while they play.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            _library.Preload(clip);
    }

    public void Start(long voice, AudioClip clip, bool loop, float gain, float pitch)
    {
        lock (_lock)
            _voices.Add(voice, new MixerVoice(clip, loop, gain, pitch));
    }

    public bool Update(long voice, float gain, float pitch)
    {
        _failure?.Throw();
        var playing = Find(voice);
        playing?.Set(gain, pitch);
        return playing is not null;
    }

    public void Stop(long voice) => Find(voice)?.Stop();

    public void SetPaused(bool paused) => _isPaused = paused;

    /// <summary>Fills the buffer with the next stretch of sound. Only one thread may call it.</summary>
    [SuppressMessage("Design", "CA1031", Justification = "What fails is thrown again on the game's thread.")]
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var targetLevel = _isPaused ? 0 : 1;
        if (_failure is not null || (targetLevel == 0 && _level.Value == 0))
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        try
        {
            AddVoices(frames);
        }
        catch (Exception error)
        {
            // An exception must not unwind into the device's native code, so the game's thread throws it instead.
            _failure = ExceptionDispatchInfo.Capture(error);
        }
        foreach (ref var frame in frames)
            frame = new Vector2(Limiter.Limit(frame.X), Limiter.Limit(frame.Y)) * _level.Toward(targetLevel);
    }

    /// <summary>Closes the files being played. The device must have stopped calling <see cref="Mix"/>.</summary>
    public void Dispose()
    {
        foreach (var voice in _voices.Values)
            voice.Dispose();
    }

    private MixerVoice? Find(long voice)
    {
        lock (_lock)
            return _voices.GetValueOrDefault(voice);
    }

    private void AddVoices(Span<Vector2> frames)
    {
        _mixing.Clear();
        lock (_lock)
        {
            foreach (var (id, voice) in _voices)
                _mixing.Add((id, voice));
        }

        foreach (var (id, voice) in _mixing)
        {
            voice.AddTo(frames, _library);
            if (!voice.HasEnded)
                continue;
            voice.Dispose();
            lock (_lock)
                _voices.Remove(id);
        }
    }
}
