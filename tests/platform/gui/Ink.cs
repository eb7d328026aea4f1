using SkiaSharp;

namespace WennasWay.Tests.Platform;

/// <summary>Where a drawn image leaves ink.</summary>
public static class Ink
{
    /// <summary>Which columns of the view an image has ink in, as a frame would draw it.</summary>
    public static bool[] Columns(DrawCommand drawn)
    {
        var ink = new bool[View.Width];
        foreach (var (x, _) in Pixels(drawn))
            ink[x] = true;
        return ink;
    }

    /// <summary>The smallest rectangle of the view's pixels that holds all of an image's ink.</summary>
    public static Rect Bounds(DrawCommand drawn)
    {
        var pixels = Pixels(drawn);
        Assert.NotEmpty(pixels);
        return new Rect(
            new(pixels.Min(pixel => pixel.X), pixels.Min(pixel => pixel.Y)),
            new(pixels.Max(pixel => pixel.X) + 1, pixels.Max(pixel => pixel.Y) + 1));
    }

    /// <summary>The pixels of the view that an image inks, as a frame would draw it.</summary>
    private static List<(int X, int Y)> Pixels(DrawCommand drawn)
    {
        using var bitmap = new SKBitmap(View.Width, View.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            var m = drawn.ToView;
            canvas.Clear();
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            drawn.Image!.Paint(canvas);
        }
        var pixels = bitmap.GetPixelSpan();
        var inked = new List<(int X, int Y)>();
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] > 127)
                inked.Add((i / 4 % View.Width, i / 4 / View.Width));
        }
        return inked;
    }
}
