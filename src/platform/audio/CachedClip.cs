namespace WennasWay.Platform.Audio;

/// <summary>A short clip kept in memory. It is decoded only as far as it has played, so it starts cheaply.</summary>
internal sealed class CachedClip(OggReader file) : IDisposable
{
    private readonly Vector2[] _frames = new Vector2[file.Length];
    private OggReader? _file = file;
    private int _decoded;

    public IFrameReader Open() => new Reader(this);

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private int Read(int position, Span<Vector2> frames)
    {
        if (position == _decoded && _file is not null)
        {
            _decoded += _file.Read(_frames.AsSpan(_decoded));
            if (_decoded == _frames.Length)
                Dispose();
        }
        var count = Math.Min(frames.Length, _decoded - position);
        _frames.AsSpan(position, count).CopyTo(frames);
        return count;
    }

    private sealed class Reader(CachedClip clip) : IFrameReader
    {
        private int _position;

        public int Read(Span<Vector2> frames)
        {
            var count = clip.Read(_position, frames);
            _position += count;
            return count;
        }

        public void Rewind() => _position = 0;

        public void Dispose() { }
    }
}
