/*
 * Adds reverb to a signal in place. For each channel, Apply sums six feedback delays, all fed from
 * the still unchanged dry samples, into one wet buffer, sends that through three all-pass delays
 * in turn, and mixes it back in. The length stays the same, so echoes that would ring on past the
 * end are lost.
 */
namespace WennasWay.Tools.Sounds;

/// <summary>A soft room: damped echoes side by side, then smeared by all-pass delays.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;
    private const float Smear = 0.5f;

    /// <summary>Each further channel has slightly longer delays, which makes the room wide.</summary>
    private const int ChannelOffset = 37;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] EchoDelays = [1049, 1171, 1303, 1427, 1567, 1693];
    private static readonly int[] SmearDelays = [503, 337, 191];

    public static void Apply(Signal signal, double amount)
    {
        foreach (var (index, dry) in signal.Channels.Index())
        {
            var wet = new float[dry.Length];
            foreach (var delay in EchoDelays)
                AddEchoes(dry, wet, delay + index * ChannelOffset);
            foreach (var delay in SmearDelays)
                AllPass(wet, delay + index * ChannelOffset);
            for (var i = 0; i < dry.Length; i++)
                dry[i] += wet[i] * (float)amount / EchoDelays.Length;
        }
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot still holds what was written a full delay ago, or zero in the first round.
            // A lone click of 1 comes back as 1, then as 0.6 * 0.8 = 0.48.
            var echo = line[i % delay];
            damped = float.Lerp(echo, damped, Damping);
            line[i % delay] = dry[i] + damped * Feedback;
            wet[i] += echo;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Smear;
            // Needs the value just stored: a click of 1 comes out as -0.5, then 0.75, then 0.375.
            samples[i] = delayed - line[i % delay] * Smear;
        }
    }
}
