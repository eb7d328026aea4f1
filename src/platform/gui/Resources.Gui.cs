namespace WennasWay.Platform;

public sealed partial class Resources
{
    /// <summary>The languages that have a folder of string tables under "Strings/". The first is the default.</summary>
    public IReadOnlyList<string> Languages { get; set; } = [];

    /// <summary>Tried in turn for a glyph that a font lacks. The first is the built-in font.</summary>
    public IReadOnlyList<string> FallbackFonts { get; set; } = [];

    internal Font BuiltInFont => Font(FallbackFonts[0]) ?? throw Missing(FallbackFonts[0]);

    public Font? Font(string path) =>
        Load(path, ".ttf", file => new Font(file, FallbackFonts.Select(Font).OfType<Font>()));

    /// <summary>A language's texts by key: all the files of its folder, merged.</summary>
    public IReadOnlyDictionary<string, string> Strings(string language) =>
        Remember($"Strings/{language}", () => ReadStrings($"Strings/{language}"))!;

    internal SlicedPicture Sliced(string path, Vector2 size, float border) =>
        Remember($"{path} {size} {border}", () => new SlicedPicture(Picture(path)!, size, border))!;

    private Dictionary<string, string> ReadStrings(string folder)
    {
        Dictionary<string, string> texts = [];
        foreach (var file in FilesIn(folder, "*.json"))
        {
            foreach (var entry in JsonFields.ReadFile(file).EnumerateObject())
                texts[entry.Name] = entry.Value.GetString() ?? "";
        }
        return texts;
    }
}
