using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace WennasWay.Platform.Gui;

/// <summary>
/// A typeface, read when first needed. A glyph that it lacks comes from the first fallback that has it.
/// </summary>
public sealed class Font
{
    /// <summary>The size that lines are measured and painted at; whoever draws one scales it.</summary>
    internal const float Em = 100;

    private readonly Lazy<SKTypeface> _typeface;
    private readonly IEnumerable<Font> _fallbacks;
    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();
    private readonly ConcurrentDictionary<string, TextLine> _lines = new();

    internal Font(string file, IEnumerable<Font> fallbacks)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        _typeface = new(() => SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is not a font."));
        _fallbacks = fallbacks;
    }

    public string Name { get; }

    /// <summary>Whether this font or a fallback can draw the character.</summary>
    public bool Covers(Rune character) => GlyphOf(character).Id != 0;

    internal static SKFont Sized(SKTypeface typeface) =>
        new(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal TextLine Line(string text) => _lines.GetOrAdd(text, static (text, font) => new TextLine(font, text), this);

    internal float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
            width += GlyphOf(character).Advance;
        return width;
    }

    internal Glyph GlyphOf(Rune character) =>
        _glyphs.GetOrAdd(character, static (character, font) => font.Find(character), this);

    private Glyph Find(Rune character) =>
        _fallbacks.Prepend(this).Select(font => font.OwnGlyph(character))
            .FirstOrDefault(glyph => glyph.Id != 0, OwnGlyph(character));

    private Glyph OwnGlyph(Rune character)
    {
        using var font = Sized(_typeface.Value);
        var id = font.GetGlyph(character.Value);
        return new Glyph(_typeface.Value, id, font.MeasureText([id]));
    }

    /// <summary>A character's shape in a typeface; id 0 is the mark for a missing one.</summary>
    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
