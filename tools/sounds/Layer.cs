namespace WennasWay.Tools.Sounds;

/// <summary>One ingredient of a recipe: a source, filtered, shaped in time, and placed once or many times.</summary>
internal sealed class Layer(RecipeLine line, double clipSeconds, bool clipLoops, Sources sources, Random random)
{
    private const double DefaultAttack = 0.002;
    private const double DefaultRelease = 0.01;

    /// <summary>How far a layer that lasts a whole loop runs over, to fade across its own beginning.</summary>
    private const double OverlapSeconds = 0.25;

    /// <summary>A layer with no length of its own sounds all through a loop.</summary>
    private bool IsBed => clipLoops && OwnSeconds is null;

    private double? OwnSeconds => line.Number("for") ?? line.Number("decay");

    public void AddTo(Signal mix)
    {
        var times = (int)(line.Number("times") ?? 1);
        var phrase = line.Numbers("at").DefaultIfEmpty(0).ToArray();
        var start = 0.0;
        for (var repeat = 0; repeat < times; repeat++)
        {
            var progress = repeat / Math.Max(1.0, times - 1);
            var delay = start + Chance("scatter");
            var pitch = Math.Pow(2, (line.Curve("shift", "0").At(progress) + Either("vary")) / 12);
            var gain = Signal.Gain(line.Curve("db", "0").At(progress) - Chance("soften"));
            var pan = (line.Number("pan") ?? 0) + Either("spread");
            foreach (var offset in phrase)
                Place(Render(pitch), mix, Signal.Samples(delay + offset), gain, pan);
            start += line.Curve("every", "0").At(progress);
        }
    }

    private double Chance(string setting) => random.NextDouble() * (line.Number(setting) ?? 0);

    private double Either(string setting) => (random.NextDouble() * 2 - 1) * (line.Number(setting) ?? 0);

    private static void Place(float[] sound, Signal mix, int start, double gain, double pan)
    {
        foreach (var (index, channel) in mix.Channels.Index())
        {
            var level = (float)(gain * Math.Sqrt(index == 0 ? 1 - pan : 1 + pan));
            for (var i = 0; i < sound.Length; i++)
                channel[start + i] += sound[i] * level;
        }
    }

    private float[] Render(double pitch)
    {
        var sound = sources.Render(Signal.Samples(OwnSeconds ?? clipSeconds + (IsBed ? OverlapSeconds : 0)), pitch);
        var q = line.Number("q") ?? 1;
        sound = Filtered(sound, "band", q, pitch, (filter, sample) => filter.Next(sample).Band);
        sound = Filtered(sound, "below", Filter.FlatQ, pitch, (filter, sample) => filter.Next(sample).Low);

        // Every layer starts out equally strong, so that "db" alone sets the balance.
        Shape(sound, gain: 1 / Math.Sqrt(sound.Average(sample => (double)sample * sample)));
        return sound;
    }

    /// <summary>Runs the sound through each filter that the setting lists, and adds up the results.</summary>
    private float[] Filtered(float[] sound, string setting, double q, double pitch, Func<Filter, float, double> pass)
    {
        if (line.List(setting) is not [_, ..] frequencies)
            return sound;

        var result = new float[sound.Length];
        foreach (var hz in frequencies.Select(text => new Curve(text)))
        {
            var filter = new Filter();
            for (var i = 0; i < sound.Length; i++)
            {
                filter.Tune(hz.At((double)i / sound.Length) * pitch, q);
                result[i] += (float)pass(filter, sound[i]);
            }
        }
        return result;
    }

    private void Shape(float[] sound, double gain)
    {
        var attack = IsBed ? OverlapSeconds : line.Number("attack") ?? DefaultAttack;
        var release = IsBed ? OverlapSeconds : line.Number("release") ?? DefaultRelease;
        var decay = line.Number("decay") ?? double.PositiveInfinity;
        var level = line.Curve("level", "1");
        var tremolos = line.Pairs("tremolo");

        // Across the overlap two noises add up by power, and two equal tones by amplitude.
        var fadePower = IsBed && line.Kind == "noise" ? 0.5 : 1;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Signal.SampleRate;
            var left = (double)(sound.Length - i) / Signal.SampleRate;
            var shape = Math.Pow(Math.Min(1, time / attack) * Math.Min(1, left / release), fadePower);
            shape *= Sources.Decayed(time / decay) * level.At((double)i / sound.Length);
            foreach (var (rate, depth) in tremolos)
                shape *= 1 - depth * (1 - Math.Cos(Math.Tau * rate * time)) / 2;
            sound[i] *= (float)(gain * shape);
        }
    }
}
