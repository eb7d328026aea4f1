using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace WennasWay.Tools.Pictures;

/// <summary>
/// A general SVG library, which the game's own painter is held to: it reads far more of SVG than the game needs, and
/// costs far more for it.
/// </summary>
public static class SvgLibrary
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    /// <summary>Paints a document's <c>viewBox</c> stretched over the pixels given, with premultiplied alpha.</summary>
    public static SKBitmap Paint(XElement document, SKSizeI pixels)
    {
        using var library = Read(Text(document, pixels));
        return Paint(library.Picture!, pixels);
    }

    /// <summary>A document sized to the pixels given, as the text that the library reads.</summary>
    public static string Text(XElement document, SKSizeI pixels)
    {
        var sized = new XElement(document);
        sized.SetAttributeValue("width", pixels.Width);
        sized.SetAttributeValue("height", pixels.Height);
        sized.SetAttributeValue("preserveAspectRatio", "none");
        return sized.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Reads a document and records its drawing, which lasts as long as what this returns.</summary>
    public static SKSvg Read(string text)
    {
        var library = new SKSvg();
        if (library.FromSvg(text) is null)
        {
            library.Dispose();
            throw new InvalidDataException("The library cannot read the picture.");
        }
        return library;
    }

    /// <summary>Paints a drawing that the library recorded at the size of the pixels given.</summary>
    public static SKBitmap Paint(SKPicture drawing, SKSizeI pixels)
    {
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>
    /// One symbol of a sheet as a document of its own. A used symbol would be stretched over the viewport, so every
    /// symbol becomes a group among the definitions, which keeps its size and its pivot, and the document uses this
    /// one.
    /// </summary>
    public static XElement Symbol(XElement sheet, string id)
    {
        var document = new XElement(sheet);
        var symbols = document.Elements(Svg + "symbol").ToList();
        var viewBox = symbols.Single(symbol => (string?)symbol.Attribute("id") == id).Attribute("viewBox");
        foreach (var symbol in symbols)
        {
            symbol.Remove();
            symbol.Name = Svg + "g";
            symbol.SetAttributeValue("viewBox", null);
        }
        var use = new XElement(Svg + "use", new XAttribute(XLink + "href", $"#{id}"));
        document.Add(new XElement(Svg + "defs", symbols), use);
        document.SetAttributeValue("viewBox", viewBox?.Value);
        return document;
    }
}
