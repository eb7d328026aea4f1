using SkiaSharp;

namespace WennasWay.Tools.Pictures;

/// <summary>The game's own painter. It keeps every picture it reads, as the game does.</summary>
public sealed class GamePainter : IPaintingWay
{
    private Resources _resources = NewResources();

    /// <summary>Paints a picture stretched over the pixels given, with premultiplied alpha.</summary>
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

    void IPaintingWay.Forget() => _resources = NewResources();

    Func<IRecording> IPaintingWay.Reader(GamePicture picture) => () =>
    {
        var read = _resources.Picture(picture.Name)
            ?? throw new FileNotFoundException($"The content has no \"{picture.Name}\".");
        // A picture is recorded when it is first painted. Painting it nowhere does that, and nothing more.
        using (var nowhere = new SKNoDrawCanvas(0, 0))
            read.Paint(nowhere);
        return new Recording(read, picture.Pixels);
    };

    /// <summary>The painter alone, without the game's aliases, scenes and templates.</summary>
    private static Resources NewResources() => new(Repository.ContentFolder);

    private sealed class Recording(Picture picture, SKSizeI pixels) : IRecording
    {
        public SKBitmap Paint() => GamePainter.Paint(picture, pixels);

        /// <summary>The resources keep the picture.</summary>
        public void Dispose()
        {
        }
    }
}
