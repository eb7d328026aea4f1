/*
 * Decodes a whole file once in the constructor, then serves any number of readers from the same
 * arrays. Each reader has its own position, so one clip can play several times at once.
 */
namespace WennasWay.Platform.Audio;

/// <summary>A short clip, decoded and kept in memory as 16-bit samples.</summary>
internal sealed class CachedClip
{
    private readonly short[] _left;

    /// <summary>In a mono clip, the same array.</summary>
    private readonly short[] _right;

    public CachedClip(string file)
    {
        using var ogg = new OggReader(file);
        _left = new short[ogg.Length];
        _right = ogg.IsMono ? _left : new short[ogg.Length];

        Span<Vector2> frames = stackalloc Vector2[512];
        for (var position = 0; ogg.Read(frames) is > 0 and var count; position += count)
        {
            for (var i = 0; i < count; i++)
                (_left[position + i], _right[position + i]) = (Narrow(frames[i].X), Narrow(frames[i].Y));
        }
    }

    public IFrameReader Open() => new Reader(_left, _right);

    /// <summary>
    /// Clamping first keeps the cast in range: 1.5 becomes 32767 and -1 becomes -32767.
    /// </summary>
    private static short Narrow(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private sealed class Reader(short[] left, short[] right) : IFrameReader
    {
        private int _position;

        public int Read(Span<Vector2> frames)
        {
            // At the end of the clip this is 0, and stays so until Rewind.
            var count = Math.Min(frames.Length, left.Length - _position);
            for (var i = 0; i < count; i++, _position++)
                frames[i] = new Vector2(left[_position], right[_position]) / short.MaxValue;
            return count;
        }

        public void Rewind() => _position = 0;

        public void Dispose() { }
    }
}
