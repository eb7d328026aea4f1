/*
 * Works out each interface colour from its bytes whenever it is read, so screens share one set of
 * tints and no state.
 */
namespace WennasWay.Game;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Color Cream => Color.FromBytes(251, 243, 223);
    public static Color Sand => Color.FromBytes(233, 219, 186);
    public static Color Green => Color.FromBytes(49, 83, 56);
    public static Color Sage => Color.FromBytes(151, 163, 153);
    public static Color Coral => Color.FromBytes(232, 103, 74);
    public static Color Gold => Color.FromBytes(240, 185, 75);
    public static Color Ink => Color.FromBytes(71, 63, 43);
    public static Color Night => Color.FromBytes(24, 43, 32);
    public static Color PhotoRed => Color.FromBytes(235, 60, 2);
    /// <summary>
    /// Follows Ink, so changing Ink also shifts this; only the alpha is set here.
    /// </summary>
    public static Color Shadow => Ink.WithAlpha(0.22f);
}
