namespace WennasWay.Game;

/// <summary>The kinds of font that labels have. <see cref="END"/> is none: a label keeps the one it has.</summary>
public enum FontType { SystemFont, Londrina, Jua, GenJyuu, END }

/// <summary>Where each kind of font lies in the content.</summary>
public static class FontPaths
{
    /// <summary>Every font, the built-in one first.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Fonts/NotoSansSC-Bold", "Fonts/LondrinaSolid-Regular", "Fonts/Jua-Regular", "Fonts/MPLUSRounded1c-ExtraBold",
    ];

    public static string Of(FontType font) => All[(int)font];
}
