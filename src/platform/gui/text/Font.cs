using System.Collections.Concurrent;
using System.Text;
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
    private readonly Lazy<SKFont> _sized;
    private readonly Lazy<HarfBuzzSharp.Buffer> _buffer = new(() => new());

    // Games side by side share their fonts, and a shaper's buffer takes one run at a time.
    private readonly Lock _shaping = new();
    private readonly IEnumerable<Font> _fallbacks;
    private readonly ConcurrentDictionary<Rune, Font> _sources = new();
    private readonly LineCache _lines = new(LinesKept);

    internal Font(string file, IEnumerable<Font> fallbacks)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        _typeface = new(() => SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is not a font."));
        _shaper = new(() => new SKShaper(_typeface.Value));
        _sized = new(() => Sized(_typeface.Value));
        _fallbacks = fallbacks;
    }

    public string Name { get; }

    private SKTypeface Typeface => _typeface.Value;

    /// <summary>Whether this font or a fallback can draw the character.</summary>
    public bool Covers(Rune character) => SourceOf(character).Has(character);

    internal static SKFont Sized(SKTypeface typeface) =>
        new(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>A line as it is drawn. The most recent are kept, so that one shown again is the same.</summary>
    internal TextLine Line(string text) => _lines.Get(text, this);

    internal float WidthOf(ReadOnlySpan<char> text) => Shape(text, runs: null);

    /// <summary>
    /// Shapes a line, each run of characters in the font that draws them, and gives its width. The glyphs go into
    /// <paramref name="runs"/>, placed from the start of the line, with clusters that index the line's characters.
    /// </summary>
    internal float Shape(ReadOnlySpan<char> text, List<GlyphRun>? runs)
    {
        var (x, start) = (0f, 0);
        while (start < text.Length)
        {
            var source = SourceAt(text, start, out var length);
            var end = start + length;
            while (end < text.Length && SourceAt(text, end, out length) == source)
                end += length;
            var shaped = source.ShapeRun(text, start, end - start, x);
            runs?.Add(new GlyphRun(
                source.Typeface, Array.ConvertAll(shaped.Codepoints, static glyph => (ushort)glyph), shaped.Points,
                Array.ConvertAll(shaped.Clusters, static cluster => (int)cluster), shaped.Width));
            (x, start) = (x + shaped.Width, end);
        }
        return x;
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

    /// <param name="text">The whole line, whose other characters give the run its context.</param>
    private SKShaper.Result ShapeRun(ReadOnlySpan<char> text, int start, int length, float x)
    {
        lock (_shaping)
        {
            var buffer = _buffer.Value;
            buffer.ClearContents();
            buffer.AddUtf16(text, start, length);
            buffer.GuessSegmentProperties();
            return _shaper.Value.Shape(buffer, x, 0, _sized.Value);
        }
    }
}
