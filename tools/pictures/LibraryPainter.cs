using SkiaSharp;
using Svg.Skia;

namespace WennasWay.Tools.Pictures;

/// <summary>
/// The library, as the tests use it: each picture is read from a document of its own, and let go once painted.
/// </summary>
internal sealed class LibraryPainter : IPaintingWay
{
    public void Forget()
    {
    }

    public Func<IRecording> Reader(GamePicture picture)
    {
        var text = SvgLibrary.Text(picture.Document(), picture.Pixels);
        return () => new Recording(SvgLibrary.Read(text), picture.Pixels);
    }

    private sealed class Recording(SKSvg library, SKSizeI pixels) : IRecording
    {
        public SKBitmap Paint() => SvgLibrary.Paint(library.Picture!, pixels);

        public void Dispose() => library.Dispose();
    }
}
