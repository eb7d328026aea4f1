namespace WennasWay.Tools.Sounds;

/// <summary>A stretch of sound being worked on: one array of samples per channel.</summary>
public sealed class Signal(params float[][] channels)
{
    public const int SampleRate = 44100;

    public IReadOnlyList<float[]> Channels => channels;

    public int Length => channels[0].Length;

    public double Seconds => (double)Length / SampleRate;

    public float Peak => channels.Max(channel => channel.Max(Math.Abs));

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static Signal Silence(int channelCount, int length) =>
        new([.. Enumerable.Range(0, channelCount).Select(_ => new float[length])]);

    public static Signal FromInterleaved(ReadOnlySpan<float> samples, int channelCount)
    {
        var signal = Silence(channelCount, samples.Length / channelCount);
        for (var i = 0; i < samples.Length; i++)
            signal.Channels[i % channelCount][i / channelCount] = samples[i];
        return signal;
    }

    public Signal Map(Func<float, float> change) =>
        new([.. channels.Select(channel => channel.Select(change).ToArray())]);

    /// <summary>Makes a seamless loop: whatever rings on past the end is laid over the beginning.</summary>
    public Signal Looped(int length)
    {
        var loop = Silence(channels.Length, length);
        foreach (var (from, to) in channels.Zip(loop.Channels))
        {
            for (var i = 0; i < from.Length; i++)
                to[i % length] += from[i];
        }
        return loop;
    }

    /// <summary>Cuts the sound off, fading its last fifth so that it ends in silence.</summary>
    public Signal Cut(int length)
    {
        var fade = length / 5f;
        return new([.. channels.Select(channel =>
            channel.Take(length).Select((sample, i) => sample * Math.Min(1, (length - 1 - i) / fade)).ToArray())]);
    }
}
