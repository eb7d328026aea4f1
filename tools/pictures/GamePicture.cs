using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace WennasWay.Tools.Pictures;

/// <summary>A picture of the game, by the name that the game asks for it by, and the pixels it is shown at.</summary>
/// <param name="Name">"path", or "path#id" for a symbol of a sheet.</param>
public sealed record GamePicture(string Name, SKSizeI Pixels)
{
    public string File => Path.Combine(Repository.ContentFolder, Name.Split('#')[0] + ".svg");

    /// <summary>The pixels that a picture fills at a scale, at least one each way.</summary>
    public static SKSizeI PixelsAt(Rect bounds, float scale) => new(
        Math.Max(1, (int)MathF.Round(bounds.Size.X * scale)), Math.Max(1, (int)MathF.Round(bounds.Size.Y * scale)));

    /// <summary>Reads one that <see cref="ToLine"/> wrote.</summary>
    public static GamePicture FromLine(string line) => line.Split('\t') is [var name, var width, var height]
        ? new(name, new SKSizeI(Number(width), Number(height)))
        : throw new FormatException($"\"{line}\" is not a picture and its size.");

    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Name}\t{Pixels.Width}\t{Pixels.Height}");

    /// <summary>The picture as a document of its own, which is what the library reads.</summary>
    public XElement Document()
    {
        var file = XElement.Load(File);
        return Name.Split('#') is [_, var id] ? SvgLibrary.Symbol(file, id) : file;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
