using SkiaSharp;

namespace WennasWay.Platform.Gui;

/// <summary>Shaped glyphs of one typeface, at <see cref="Font.Em"/>, and the characters that each one draws.</summary>
/// <param name="Positions">Where each glyph's origin is, from the start of its line.</param>
/// <param name="Clusters">The index in the line of the first character that each glyph draws.</param>
/// <param name="Width">How far the run moves the pen.</param>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, int[] Clusters, float Width);
