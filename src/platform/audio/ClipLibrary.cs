using System.Collections.Concurrent;

namespace WennasWay.Platform.Audio;

/// <summary>
/// Opens clips for the mixer. Short ones are decoded beforehand, because a decoder is thousands of small objects that
/// make every collection longer. The rest stream from their files.
/// </summary>
internal sealed class ClipLibrary
{
    /// <summary>About ten seconds.</summary>
    private const int LargestCachedFile = 100_000;

    private readonly ConcurrentDictionary<string, CachedClip> _cache = [];

    public void Preload(AudioClip clip)
    {
        if (new FileInfo(clip.File).Length <= LargestCachedFile)
            _cache[clip.File] = new CachedClip(clip.File);
    }

    public IFrameReader Open(AudioClip clip) => _cache.GetValueOrDefault(clip.File)?.Open() ?? new OggReader(clip.File);
}
