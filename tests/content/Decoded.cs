using NVorbis;
using WennasWay.Tools.Sounds;

namespace WennasWay.Tests.Content;

/// <summary>Shipped clips as samples, read without the mixer.</summary>
public static class Decoded
{
    public static Signal Clip(string path) => Clip(Catalog.Shipped.Clip(path)!);

    public static Signal Clip(AudioClip clip)
    {
        using var reader = new VorbisReader(clip.File);
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(Mixer.SampleRate, reader.SampleRate);
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return Signal.FromInterleaved(samples, reader.Channels);
    }

    /// <summary>The largest change from one sample to the next: a click is a step beyond the sound's own.</summary>
    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
}
