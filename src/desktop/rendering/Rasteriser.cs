/*
 * Turns an image into the patches and solid areas of a Raster. Rasterise gets the size and
 * transform from Measure, then has Paint draw the whole image once per row of cells into one
 * reused band, shifted further up each time. PatchCutter must cut each band before the next pass
 * clears it. The inverse transform goes into the result, to lead from raster positions back to the
 * image's own.
 */
using SkiaSharp;

namespace WennasWay.Desktop;

/// <summary>
/// Paints an image, one row of cells at a time so that a large one needs little memory. Runs on any thread.
/// </summary>
internal static class Rasteriser
{
    private const int SoftMargin = 1;

    public static Raster Rasterise(RasterStyle style, float scale)
    {
        var (size, toRaster) = Measure(style, scale);
        var (width, height) = ((int)size.X, (int)size.Y);
        var cutter = new PatchCutter(width, height);
        var info = new SKImageInfo(width, Atlas.SlotSize, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var band = new PixelBuffer(width * Atlas.SlotSize);
        using var surface = SKSurface.Create(info, band.Address);
        for (var top = 0; top < height; top += Atlas.CellSize)
        {
            // Raster row top lands on band row Gutter, so the band also holds the Gutter rows
            // above it.
            Paint(surface.Canvas, style, toRaster * Matrix3x2.CreateTranslation(0, Atlas.Gutter - top));
            cutter.CutRow(band.Span, top);
        }

        Matrix3x2.Invert(toRaster, out var toImage);
        return new Raster(style, scale, toImage, cutter.Patches(), cutter.Solids());
    }

    private static (Vector2 Size, Matrix3x2 ToRaster) Measure(RasterStyle style, float scale)
    {
        var bounds = style.Image.Bounds;
        if (style.SoftEdged)
        {
            // The pivot falls between pixels, so that a baseline stays sharp.
            var min = Vector2.Round(bounds.Min * scale, MidpointRounding.ToNegativeInfinity) - new Vector2(SoftMargin);
            var max = Vector2.Round(bounds.Max * scale, MidpointRounding.ToPositiveInfinity) + new Vector2(SoftMargin);
            return (max - min, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(-min));
        }

        // Stretched by less than a pixel, so that paint which reaches a side fills the last pixel there.
        var size = Vector2.Max(Vector2.One, Vector2.Round(bounds.Size * scale));
        // A width of 10.3 at scale 2 gives 20.6, which rounds to 21. The scale becomes 21 / 10.3,
        // about 2.039, and the far side lands exactly on 21.
        return (size, Matrix3x2.CreateTranslation(-bounds.Min) * Matrix3x2.CreateScale(size / bounds.Size));
    }

    private static void Paint(SKCanvas canvas, RasterStyle style, in Matrix3x2 toBand)
    {
        canvas.Clear();
        if (style.Shading == Shading.None)
        {
            canvas.Save();
        }
        else
        {
            using var filter = Filter(style.Shading);
            using var paint = new SKPaint { ColorFilter = filter };
            // The filter acts on the finished layer when Restore merges it, not on each shape.
            canvas.SaveLayer(paint);
        }
        // Four numbers are enough, because Measure only scales and moves.
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(toBand.M11, toBand.M22, toBand.M31, toBand.M32));
        style.Image.Paint(canvas);
        canvas.Restore();
    }

    private static SKColorFilter Filter(Shading shading)
    {
        // At Grey 1 all three channels get the same weighted sum, and at Grey 0 each keeps its own
        // value, times Intensity either way. Alpha is untouched.
        var grey = new Vector3(0.299f, 0.587f, 0.114f) * shading.Grey * shading.Intensity;
        var own = (1 - shading.Grey) * shading.Intensity;
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + own, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y + own, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z + own, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
