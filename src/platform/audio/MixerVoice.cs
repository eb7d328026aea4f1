namespace WennasWay.Platform.Audio;

/// <summary>One playing of one clip. The game's thread sets its targets; all the rest is the audio thread's.</summary>
internal sealed class MixerVoice(AudioClip clip, bool loop, float gain, float pitch) : IDisposable
{
    private readonly Vector2[] _buffer = new Vector2[256];
    private volatile float _targetGain = gain, _targetPitch = pitch;
    private volatile bool _isStopping;
    private IFrameReader? _reader;
    private int _buffered, _taken;

    // A loop's first sample is not silence, so it has to be eased in.
    private Glide _gain = new(loop ? 0 : gain);
    private Glide _pitch = new(pitch);

    // The four frames around the playing position, which lies _fraction of the way from _from to _to.
    // It starts three frames on, so that the first thing done is to fill them.
    private Vector2 _before, _from, _to, _after;
    private float _fraction = 3;

    public bool HasEnded { get; private set; }

    public void Set(float newGain, float newPitch) => (_targetGain, _targetPitch) = (newGain, newPitch);

    public void Stop() => _isStopping = true;

    public void AddTo(Span<Vector2> mix, ClipLibrary library)
    {
        _reader ??= library.Open(clip);
        var isStopping = _isStopping;
        var (targetGain, targetPitch) = (isStopping ? 0 : _targetGain, _targetPitch);
        for (var i = 0; i < mix.Length && !HasEnded; i++)
        {
            for (; _fraction >= 1; _fraction--)
                (_before, _from, _to, _after) = (_from, _to, _after, NextFrame(_reader));
            mix[i] += Interpolate() * _gain.Toward(targetGain);
            _fraction += _pitch.Toward(targetPitch);
        }
        HasEnded |= isStopping && _gain.Value == 0;
    }

    public void Dispose() => _reader?.Dispose();

    private Vector2 NextFrame(IFrameReader reader)
    {
        if (_taken == _buffered)
        {
            (_buffered, _taken) = (reader.Read(_buffer), 0);
            if (_buffered == 0 && loop)
            {
                reader.Rewind();
                _buffered = reader.Read(_buffer);
            }
            HasEnded = _buffered == 0;
        }
        return HasEnded ? Vector2.Zero : _buffer[_taken++];
    }

    /// <summary>A Catmull-Rom spline: straight lines between the frames would hiss at any pitch but 1.</summary>
    private Vector2 Interpolate()
    {
        var cubic = 3 * (_from - _to) + _after - _before;
        var square = 2 * _before - 5 * _from + 4 * _to - _after;
        return _from + _fraction / 2 * (_to - _before + _fraction * (square + _fraction * cubic));
    }
}
