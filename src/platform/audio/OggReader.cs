using NVorbis;

namespace WennasWay.Platform.Audio;

/// <summary>Decodes a mono or stereo Ogg Vorbis file as it is read.</summary>
internal sealed class OggReader : IFrameReader
{
    private readonly VorbisReader _vorbis;
    private readonly float[] _samples = new float[2048];
    private int _position;

    public OggReader(string file)
    {
        _vorbis = new VorbisReader(file);
        if (_vorbis.SampleRate != Mixer.SampleRate || _vorbis.Channels > Mixer.Channels)
        {
            _vorbis.Dispose();
            throw new InvalidDataException($"{file} is not mono or stereo at {Mixer.SampleRate} Hz.");
        }
        Length = (int)_vorbis.TotalSamples;
    }

    /// <summary>In frames.</summary>
    public int Length { get; }

    public bool IsMono => _vorbis.Channels == 1;

    public int Read(Span<Vector2> frames)
    {
        // The decoder may run on past the stated length, into padding that would be a gap in a loop.
        var channels = _vorbis.Channels;
        var wanted = Math.Min(Math.Min(frames.Length, _samples.Length / channels), Length - _position);
        var count = _vorbis.ReadSamples(_samples, 0, wanted * channels) / channels;
        for (var i = 0; i < count; i++)
            frames[i] = new Vector2(_samples[i * channels], _samples[(i + 1) * channels - 1]);
        _position += count;
        return count;
    }

    public void Rewind()
    {
        _vorbis.SeekTo(0);
        _position = 0;
    }

    public void Dispose() => _vorbis.Dispose();
}
