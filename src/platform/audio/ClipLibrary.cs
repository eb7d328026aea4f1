namespace WennasWay.Platform.Audio;

/// <summary>Opens clips for the mixer: long ones stream from their files, and short ones are decoded once.</summary>
internal sealed class ClipLibrary : IDisposable
{
    private const int LongestCachedFrames = 10 * Mixer.SampleRate;

    private readonly Dictionary<string, CachedClip> _cache = [];

    public IFrameReader Open(AudioClip clip)
    {
        if (!_cache.TryGetValue(clip.File, out var cached))
        {
            var file = new OggReader(clip.File);
            if (file.Length > LongestCachedFrames)
                return file;
            _cache[clip.File] = cached = new CachedClip(file);
        }
        return cached.Open();
    }

    public void Dispose()
    {
        foreach (var clip in _cache.Values)
            clip.Dispose();
    }
}
