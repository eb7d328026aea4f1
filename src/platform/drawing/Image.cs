using SkiaSharp;

namespace WennasWay.Platform.Drawing;

/// <summary>What the window rasterises at whatever size it is shown: a picture, or a line of text.</summary>
public abstract class Image
{
    /// <summary>An image's units to one of the world's.</summary>
    public const float UnitsPerWorldUnit = 100;

    /// <summary>From an image's units, y downwards, to the world's, y upwards.</summary>
    internal static Matrix3x2 ToWorldUnits { get; } =
        Matrix3x2.CreateScale(1 / UnitsPerWorldUnit, -1 / UnitsPerWorldUnit);

    /// <summary>Its extent around its pivot, in its own units.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether it is moved by up to half a pixel to stay sharp, as lettering should be.</summary>
    public virtual bool SnapsToPixels => false;

    /// <summary>The most pixels to a unit that it gains from. A blur looks the same when it is enlarged.</summary>
    public float MaxScale { get; protected init; } = float.MaxValue;

    /// <summary>Paints it in its own units. May be called from any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Paints it stretched over a square of pixels, with straight alpha.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / Bounds.Size.X, side / Bounds.Size.Y);
        canvas.Translate(-Bounds.Min.X, -Bounds.Min.Y);
        Paint(canvas);
        return bitmap;
    }
}
