using NVorbis;
using WennasWay.Tools.Sounds;

namespace WennasWay.Tests.Content;

/// <summary>Shipped clips as samples, read without the mixer.</summary>
public static class Decoded
{
    public static Signal Clip(string path) => Clip(Repository.NewResources().Clip(path)!);

    public static Signal Clip(AudioClip clip)
    {
        using var reader = new VorbisReader(clip.File);
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(Mixer.SampleRate, reader.SampleRate);
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return Signal.FromInterleaved(samples, reader.Channels);
    }

    /// <summary>
    /// How alike two sounds are, from 0 to 1: their correlation, at the best of the offsets that a take's own timing
    /// could account for.
    /// </summary>
    public static double Likeness(float[] a, float[] b)
    {
        var offsets = Signal.Samples(0.01);
        var length = Math.Min(a.Length, b.Length);
        var scale = Math.Sqrt(a.Sum(x => (double)x * x) * b.Sum(x => (double)x * x));
        var best = 0.0;
        for (var offset = -offsets; offset <= offsets; offset++)
        {
            var sum = 0.0;
            for (var i = Math.Max(0, -offset); i < length && i + offset < length; i++)
                sum += a[i] * b[i + offset];
            best = Math.Max(best, Math.Abs(sum) / scale);
        }
        return best;
    }

    /// <summary>The largest change from one sample to the next: a click is a step beyond the sound's own.</summary>
    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
}
