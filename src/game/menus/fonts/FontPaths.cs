namespace WennasWay.Game;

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
