namespace WennasWay.Game;

/// <summary>A language that the game speaks.</summary>
/// <param name="Name">Its name in the string table.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string Name, string OwnName, FontType Font)
{
    /// <summary>In the order that the setting "Lang" counts them in.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new("English", "English", FontType.Londrina),
        new("Korean", "한국어", FontType.Jua),
        new("SChinese", "中文简体", FontType.SystemFont),
        new("TChinese", "中文繁體", FontType.SystemFont),
        new("German", "Deutsch", FontType.Londrina),
        new("Spanish", "Español", FontType.Londrina),
        new("Japanese", "日本語", FontType.GenJyuu),
        new("French", "Français", FontType.Londrina),
    ];

    /// <summary>The place of a language in <see cref="All"/>, or -1.</summary>
    public static int IndexOf(string name) => All.Select(language => language.Name).ToList().IndexOf(name);

    /// <summary>The font of the language at an index. Any other index is logged, and has none.</summary>
    public static FontType FontAt(int index)
    {
        if (index >= 0 && index < All.Count)
            return All[index].Font;
        Engine.Current.Log.Error("Lang Font error");
        return FontType.END;
    }
}
