using System.Globalization;

namespace WennasWay.Tools.Sounds;

/// <summary>One line of a recipe: a kind, some words and <c>name=value</c> settings.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> _settings = [];
    private readonly HashSet<string> _read = [];

    /// <summary>Reads a line for one take, which has its own pick of any alternatives <c>a|b|c</c>.</summary>
    public RecipeLine(string text, int take)
    {
        var words = new List<string>();
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token.Split('=', 2) is [var name, var value])
            {
                var alternatives = value.Split('|');
                _settings.Add(name, alternatives[take % alternatives.Length]);
            }
            else
            {
                words.Add(token);
            }
        }
        Kind = words[0];
        Words = words[1..];
    }

    public string Kind { get; }

    public IReadOnlyList<string> Words { get; }

    public string? Text(string name)
    {
        _read.Add(name);
        return _settings.GetValueOrDefault(name);
    }

    public double? Number(string name) => Text(name) is { } text ? Parse(text) : null;

    public double Required(string name) => Number(name) ?? throw Missing(name);

    public Curve Curve(string name, string? otherwise = null) => new(Text(name) ?? otherwise ?? throw Missing(name));

    /// <summary>A list written <c>a,b,c</c>; empty when the setting is absent.</summary>
    public string[] List(string name) => Text(name)?.Split(',') ?? [];

    public double[] Numbers(string name) => [.. List(name).Select(Parse)];

    /// <summary>A list written <c>a:b,c:d</c>.</summary>
    public (double, double)[] Pairs(string name) =>
        [.. List(name).Select(pair => pair.Split(':') is [var first, var second]
            ? (Parse(first), Parse(second))
            : throw new FormatException($"\"{name}\" takes pairs such as 2:0.5."))];

    /// <summary>Called once the line has been used, so that a misspelt setting is not silently ignored.</summary>
    public void RejectUnreadSettings()
    {
        if (_settings.Keys.Except(_read).FirstOrDefault() is { } name)
            throw new FormatException($"\"{Kind}\" has no setting \"{name}\".");
    }

    private FormatException Missing(string name) => new($"\"{Kind}\" needs the setting \"{name}\".");

    private static double Parse(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
