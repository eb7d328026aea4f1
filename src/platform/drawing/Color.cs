/*
 * A colour value made from fractions, bytes or hex text. Multiplying two colours scales the
 * components of one by the other's, alpha included, which is how a tint works.
 */
namespace WennasWay.Platform.Drawing;

/// <summary>A colour with straight alpha. Components are kept as given, and clamped only when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    public static Color Yellow => FromBytes(255, 235, 4);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    internal static Color FromHex(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(1));
        // "#ff800080" gives four bytes, and the last, 128, becomes the alpha; with three bytes the
        // colour is opaque.
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes is [_, _, _, var alpha] ? alpha : 255);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
