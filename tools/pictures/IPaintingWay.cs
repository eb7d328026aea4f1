using SkiaSharp;

namespace WennasWay.Tools.Pictures;

/// <summary>A way to read and paint the game's pictures: the game's own painter, or the library.</summary>
internal interface IPaintingWay
{
    /// <summary>Lets go of what it has read, so that it reads every picture afresh.</summary>
    void Forget();

    /// <summary>Makes ready what this way's reading is no part of, such as the text that the library reads.</summary>
    /// <returns>Reads the picture and records its drawing, at the size given with it.</returns>
    Func<IRecording> Reader(GamePicture picture);
}

/// <summary>The drawing of a picture, as one way recorded it.</summary>
internal interface IRecording : IDisposable
{
    /// <summary>Paints it stretched over the pixels that it was read for.</summary>
    SKBitmap Paint();
}
