using SkiaSharp;

namespace WennasWay.Tests.Platform;

/// <summary>Where a drawn image leaves ink.</summary>
public static class Ink
{
    /// <summary>Which columns of the view an image has ink in, as a frame would draw it.</summary>
    public static bool[] Columns(DrawCommand drawn)
    {
        using var bitmap = new SKBitmap(View.Width, View.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            var m = drawn.ToView;
            canvas.Clear();
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            drawn.Image!.Paint(canvas);
        }
        var ink = new bool[View.Width];
        var pixels = bitmap.GetPixelSpan();
        for (var i = 3; i < pixels.Length; i += 4)
            ink[i / 4 % View.Width] |= pixels[i] > 127;
        return ink;
    }
}
