using System.Globalization;
using System.Text.RegularExpressions;

namespace WennasWay.Tools.Sounds;

/// <summary>A piece of music in ABC notation, written out in full (no repeat signs) and played as a loop.</summary>
internal sealed partial class Score(string abc)
{
    /// <summary>Every piece is brought to this loudness, under the effects and over the ambience.</summary>
    private const double MusicLoudness = -26.5;

    public Signal Render(Studio studio)
    {
        var loop = studio.Play(abc).Looped(Signal.Samples(Seconds()));
        var gain = (float)Signal.Gain(MusicLoudness - Loudness.Overall(loop));
        return loop.Map(sample => sample * gain);
    }

    private double Seconds()
    {
        var barCounts = abc.Split("\nV:")[1..].Select(voice => voice.Count(letter => letter == '|')).Distinct();
        if (barCounts.ToArray() is not [var bars])
            throw new FormatException("A score needs voices, all with the same number of bars.");

        var metre = Numbers(Metre());
        var tempo = Numbers(Tempo());
        var beatsPerBar = metre[0] / metre[1] / (tempo[0] / tempo[1]);
        return bars * beatsPerBar * 60 / tempo[2];
    }

    private double[] Numbers(Regex field) => field.Match(abc) is { Success: true } match
        ? [.. match.Groups.Values.Skip(1)
            .Select(group => (double)int.Parse(group.Value, CultureInfo.InvariantCulture))]
        : throw new FormatException("A score needs a metre such as M:3/4 and a tempo such as Q:1/4=100.");

    [GeneratedRegex(@"^M:(\d+)/(\d+)", RegexOptions.Multiline)]
    private static partial Regex Metre();

    [GeneratedRegex(@"^Q:(\d+)/(\d+)=(\d+)", RegexOptions.Multiline)]
    private static partial Regex Tempo();
}
