using System.Globalization;

namespace WennasWay.Tools.Sounds;

/// <summary>The raw sounds that a layer can start from: a tone, a buzz, noise, or notes on an instrument.</summary>
internal sealed class Sources(RecipeLine line, Studio studio, Random random)
{
    /// <summary>A decay ends at this share of its start: -50 dB.</summary>
    private const double DecayFloor = 0.003;

    /// <summary>The higher partials of a struck thing die sooner: by this share more, for each multiple.</summary>
    private const double PartialDamping = 0.3;

    public static double Decayed(double decays) => Math.Pow(DecayFloor, decays);

    public float[] Render(int length, double pitch) => line.Kind switch
    {
        "tone" => Tone(length, pitch),
        "buzz" => Buzz(length, pitch),
        "noise" => [.. Enumerable.Range(0, length).Select(_ => random.NextSingle() * 2 - 1)],
        "notes" => Notes(length),
        _ => throw new FormatException($"There is no layer of the kind \"{line.Kind}\"."),
    };

    /// <summary>Sine partials: chimes, knocks, whistles and hums.</summary>
    private float[] Tone(int length, double pitch)
    {
        var partials = line.Pairs("partials");
        var decay = line.Number("decay") ?? double.PositiveInfinity;
        return [.. Cycles(length, pitch).Select((cycles, i) =>
        {
            var sample = Math.Sin(Math.Tau * cycles);
            var decays = i / (decay * Signal.SampleRate);
            foreach (var (ratio, strength) in partials)
            {
                var left = strength * Decayed(decays * (ratio - 1) * PartialDamping);
                sample += left * Math.Sin(Math.Tau * cycles * ratio);
            }
            return (float)sample;
        })];
    }

    /// <summary>A train of clicks, to ring a filter with: creaks, engines and throats.</summary>
    private float[] Buzz(int length, double pitch)
    {
        var roughness = line.Number("rough") ?? 0;
        var sound = new float[length + 1];
        double due = 0, before = 0;
        foreach (var (i, cycles) in Cycles(length, pitch).Index())
        {
            if (cycles > due)
            {
                // A click seldom falls exactly on a sample; rounding it to one would add a rasp of its own.
                var late = (float)((due - before) / (cycles - before));
                var strength = 1 - (float)(roughness * random.NextDouble());
                sound[i] += strength * (1 - late);
                sound[i + 1] += strength * late;
                due += 1 + roughness * (random.NextDouble() - 0.5);
            }
            before = cycles;
        }
        return sound[..length];
    }

    /// <summary>How many cycles have passed at each sample.</summary>
    private IEnumerable<double> Cycles(int length, double pitch)
    {
        var hz = line.Curve("hz");
        var vibratos = line.Pairs("vibrato");
        var cycles = 0.0;
        for (var i = 0; i < length; i++)
        {
            var semitones = 0.0;
            foreach (var (rate, depth) in vibratos)
                semitones += depth * Math.Sin(Math.Tau * rate * i / Signal.SampleRate);
            cycles += hz.At((double)i / length) * pitch * Math.Pow(2, semitones / 12) / Signal.SampleRate;
            yield return cycles;
        }
    }

    /// <summary>The line's words as ABC notes, on an instrument of the sound font.</summary>
    private float[] Notes(int length)
    {
        var played = studio.Play(string.Create(CultureInfo.InvariantCulture, $"""
            X:1
            M:none
            L:1/4
            Q:1/4={Math.Round(60 / line.Required("step"))}
            K:C
            %%MIDI program {line.Required("program")}
            %%MIDI control 91 0
            {string.Join(' ', line.Words)}

            """));
        var sound = new float[length];
        for (var i = 0; i < Math.Min(length, played.Length); i++)
            sound[i] = played.Channels[0][i] + played.Channels[1][i];
        return sound;
    }
}
