using SkiaSharp;

namespace WennasWay.Platform.Gui;

/// <summary>
/// One line of white text, one <see cref="Font.Em"/> in size, with its pivot at the start of the baseline. It is shaped
/// once, and what it measures is what it paints.
/// </summary>
internal sealed class TextLine : Image
{
    // Room for accents, descenders and glyphs that reach past their advance.
    private const float Above = 1.1f * Font.Em;
    private const float Below = 0.35f * Font.Em;
    private const float Beside = 0.1f * Font.Em;

    private readonly List<GlyphRun> _runs = [];

    public TextLine(Font font, string text)
    {
        (Text, Width) = (text, font.Shape(text, _runs));
        Bounds = new Rect(new Vector2(-Beside, -Above), new Vector2(Width + Beside, Below));
    }

    public string Text { get; }
    public float Width { get; }
    public override Rect Bounds { get; }
    public override bool SnapsToPixels => true;

    /// <summary>
    /// Where the glyph of a character begins: the pen's place after all that stands before it. A character within a
    /// glyph that draws several has the place after that glyph.
    /// </summary>
    public float XOf(int character)
    {
        foreach (var run in _runs)
        {
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                if (run.Clusters[i] >= character)
                    return run.Positions[i].X;
            }
        }
        return Width;
    }

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var run in _runs)
        {
            using var font = Font.Sized(run.Typeface);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs, font, run.Positions);
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, 0, paint);
        }
    }
}
