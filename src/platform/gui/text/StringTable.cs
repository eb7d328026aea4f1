using System.Globalization;

namespace WennasWay.Platform.Gui;

/// <summary>The game's texts in the current language.</summary>
public sealed class StringTable
{
    private readonly Engine _engine;
    private string? _language;
    private IReadOnlyDictionary<string, string>? _texts;

    internal StringTable(Engine engine) => _engine = engine;

    /// <summary>Setting it tells every <see cref="ILocalized"/> in the scene.</summary>
    public string Language
    {
        get => _language ?? _engine.Resources.Languages[0];
        set
        {
            (_language, _texts) = (value, null);
            _engine.Scenes.Broadcast<ILocalized>(static receiver => receiver.OnLocalize());
        }
    }

    /// <summary>A key's text, or the key itself if the table lacks it.</summary>
    public string this[string key] => (_texts ??= _engine.Resources.Strings(Language)).GetValueOrDefault(key, key);

    /// <summary>A key's text with {0}, {1} and so on filled in.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, this[key], values);
}
