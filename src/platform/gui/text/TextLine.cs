using SkiaSharp;

namespace WennasWay.Platform.Gui;

/// <summary>
/// One line of white text, one <see cref="Font.Em"/> in size, with its pivot at the start of the baseline.
/// </summary>
internal sealed class TextLine : Image
{
    // Room for accents, descenders and glyphs that reach past their advance.
    private const float Above = 1.1f * Font.Em;
    private const float Below = 0.35f * Font.Em;
    private const float Beside = 0.1f * Font.Em;

    private readonly Font _font;

    public TextLine(Font font, string text)
    {
        (_font, Text, Width) = (font, text, font.WidthOf(text));
        Bounds = new Rect(new Vector2(-Beside, -Above), new Vector2(Width + Beside, Below));
    }

    public string Text { get; }
    public float Width { get; }
    public override Rect Bounds { get; }
    public override bool SnapsToPixels => true;

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var x = 0f;
        foreach (var character in Text.EnumerateRunes())
        {
            var glyph = _font.GlyphOf(character);
            using var font = Font.Sized(glyph.Typeface);
            canvas.DrawText(character.ToString(), x, 0, SKTextAlign.Left, font, paint);
            x += glyph.Advance;
        }
    }
}
