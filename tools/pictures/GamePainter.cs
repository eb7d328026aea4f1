using SkiaSharp;

namespace WennasWay.Tools.Pictures;

/// <summary>The game's own painter.</summary>
public static class GamePainter
{
    /// <summary>Paints a picture stretched over the pixels given, with premultiplied alpha, as the library does.</summary>
    public static SKBitmap Paint(Picture picture, SKSizeI pixels)
    {
        var size = picture.Bounds.Size;
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        canvas.Translate(-picture.Bounds.Min.X, -picture.Bounds.Min.Y);
        picture.Paint(canvas);
        return bitmap;
    }
}
