using System.Text;

namespace WennasWay.Tools.Sounds;

/// <summary>A synthesised clip: a <c>clip</c> line and the layers under it (see docs/sound.md).</summary>
internal sealed class Recipe(string path, RecipeLine clip, RecipeLine[] layers)
{
    /// <summary>No effect peaks above this, which leaves room for the music and for other effects.</summary>
    private const float Ceiling = 0.45f;

    /// <summary>Room for whatever rings on past the end of a loop.</summary>
    private const double TailSeconds = 8;

    /// <summary>The clips of a recipe file. A clip line with several names makes a take for each.</summary>
    public static IEnumerable<ClipSource> Read(string folder, string text)
    {
        var blocks = new List<List<string>>();
        foreach (var line in text.Split('\n').Select(line => line.Split('#')[0].Trim()).Where(line => line != ""))
        {
            if (blocks.Count == 0 || new RecipeLine(line, 0).Kind is "clip" or "loop")
                blocks.Add([]);
            blocks[^1].Add(line);
        }

        foreach (var block in blocks)
        {
            foreach (var (take, name) in new RecipeLine(block[0], 0).Words.Index())
            {
                var path = $"{folder}/{name}";
                var lines = block.Select(line => new RecipeLine(line, take)).ToArray();
                yield return new(path, string.Join('\n', block), new Recipe(path, lines[0], lines[1..]).Render);
            }
        }
    }

    private Signal Render(Studio studio)
    {
        var loops = clip.Kind == "loop";
        var seconds = clip.Required("length");
        var mix = Signal.Silence((int)(clip.Number("channels") ?? 1), Signal.Samples(seconds + TailSeconds));

        // string.GetHashCode differs from run to run, and a clip must come out the same every time.
        var random = new Random(Encoding.UTF8.GetBytes(path).Aggregate(0, (seed, letter) => seed * 31 + letter));
        foreach (var line in layers)
        {
            new Layer(line, seconds, loops, new Sources(line, studio, random), random).AddTo(mix);
            line.RejectUnreadSettings();
        }
        if (clip.Number("room") is { } room)
            Reverb.Apply(mix, room);

        var result = loops ? mix.Looped(Signal.Samples(seconds)) : mix.Cut(Signal.Samples(seconds));
        var loudness = loops ? Loudness.Overall(result) : Loudness.LoudestMoment(result);
        var gain = (float)Signal.Gain(clip.Required("loudness") - loudness);
        clip.RejectUnreadSettings();
        return result.Map(sample => Limiter.Limit(sample * gain, Ceiling));
    }
}
