namespace WennasWay.Platform.Drawing;

/// <summary>
/// What the player sees, whatever the window's size: 1280 x 720 pixels from the top left corner, y downwards.
/// The window scales it, so how far a player can see never depends on their screen.
/// </summary>
public static class View
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = (float)Width / Height;

    public static Rect Bounds => new(Vector2.Zero, new Vector2(Width, Height));
}
