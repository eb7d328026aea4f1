using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace WennasWay.Platform.Gui;

/// <summary>
/// A typeface, read when first needed. A glyph that it lacks comes from the first fallback that has it. Text is
/// shaped a run at a time, each run in the font that draws it, so that kerning and the font's other features apply.
/// </summary>
public sealed class Font
{
    /// <summary>The size that lines are measured and painted at; whoever draws one scales it.</summary>
    internal const float Em = 100;

    /// <summary>Every line of a language's texts, with room to spare for what is typed.</summary>
    internal const int LinesKept = 1024;

    private readonly Lazy<SKTypeface> _typeface;
    private readonly Lazy<SKShaper> _shaper;
    private readonly Lock _shaping = new();
    private readonly IEnumerable<Font> _fallbacks;
    private readonly ConcurrentDictionary<Rune, Font> _sources = new();
    private readonly LineCache _lines = new(LinesKept);

    internal Font(string file, IEnumerable<Font> fallbacks)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        _typeface = new(() => SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is not a font."));
        _shaper = new(() => new SKShaper(_typeface.Value));
        _fallbacks = fallbacks;
    }

    public string Name { get; }

    internal SKTypeface Typeface => _typeface.Value;

    /// <summary>Whether this font or a fallback can draw the character.</summary>
    public bool Covers(Rune character) => SourceOf(character).Has(character);

    internal static SKFont Sized(SKTypeface typeface) =>
        new(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>A line as it is drawn. The lines laid out most recently are kept, so that one shown again is the same.</summary>
    internal TextLine Line(string text) => _lines.Get(text, this);

    internal float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var run in Shape(text))
            width += run.Width;
        return width;
    }

    /// <summary>
    /// The glyphs of a line, in runs of one font each. Their positions are from the start of the line, and their
    /// clusters index the line's characters.
    /// </summary>
    internal List<GlyphRun> Shape(ReadOnlySpan<char> text)
    {
        var (runs, x, start) = (new List<GlyphRun>(), 0f, 0);
        while (start < text.Length)
        {
            var source = SourceAt(text, start, out var length);
            var end = start + length;
            while (end < text.Length && SourceAt(text, end, out length) == source)
                end += length;
            var run = source.ShapeRun(text, start, end - start, x);
            runs.Add(run);
            (x, start) = (x + run.Width, end);
        }
        return runs;
    }

    private Font SourceAt(ReadOnlySpan<char> text, int index, out int length)
    {
        Rune.DecodeFromUtf16(text[index..], out var character, out length);
        return SourceOf(character);
    }

    private Font SourceOf(Rune character) =>
        _sources.GetOrAdd(character, static (character, font) => font.Find(character), this);

    private Font Find(Rune character) =>
        _fallbacks.Prepend(this).FirstOrDefault(font => font.Has(character), this);

    private bool Has(Rune character)
    {
        using var font = Sized(Typeface);
        return font.GetGlyph(character.Value) != 0;
    }

    /// <param name="text">The whole line, which the characters around the run give context to.</param>
    private GlyphRun ShapeRun(ReadOnlySpan<char> text, int start, int length, float x)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        using var font = Sized(Typeface);
        SKShaper.Result shaped;
        lock (_shaping)
            shaped = _shaper.Value.Shape(buffer, x, 0, font);
        return new GlyphRun(
            Typeface, [.. shaped.Codepoints.Select(static glyph => (ushort)glyph)], shaped.Points,
            [.. shaped.Clusters.Select(static cluster => (int)cluster)], shaped.Width);
    }
}
