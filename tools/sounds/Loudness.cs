namespace WennasWay.Tools.Sounds;

/// <summary>How loud a signal seems through two speakers, in LUFS (K-weighted and not gated).</summary>
public static class Loudness
{
    /// <summary>About as long as the ear gathers a sound for.</summary>
    private const double MomentSeconds = 0.2;

    private const double Offset = -0.691;

    /// <summary>The average over the whole signal: the measure of a loop.</summary>
    public static double Overall(Signal signal) => ToLufs(Powers(signal).Average());

    /// <summary>The loudest fifth of a second: the measure of an effect.</summary>
    public static double LoudestMoment(Signal signal)
    {
        var powers = Powers(signal);
        var window = Signal.Samples(MomentSeconds);
        double sum = 0, loudest = 0;
        for (var i = 0; i < powers.Length; i++)
        {
            sum += powers[i] - (i >= window ? powers[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        return ToLufs(loudest / window);
    }

    private static double ToLufs(double power) => Offset + 10 * Math.Log10(power);

    private static double[] Powers(Signal signal)
    {
        var powers = new double[signal.Length];
        var speakersPerChannel = 2.0 / signal.Channels.Count;
        foreach (var channel in signal.Channels)
        {
            // The ear hardly hears rumble, and hears the treble about 4 dB louder than it is.
            Filter rumble = new(), treble = new();
            rumble.Tune(hz: 38, q: 0.5);
            treble.Tune(hz: 1900, q: Filter.FlatQ);
            for (var i = 0; i < channel.Length; i++)
            {
                var (low, band, high) = treble.Next(rumble.Next(channel[i]).High);
                var weighted = low + 1.259 * band + 1.585 * high;
                powers[i] += weighted * weighted * speakersPerChannel;
            }
        }
        return powers;
    }
}
