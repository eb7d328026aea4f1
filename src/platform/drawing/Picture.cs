/*
 * Reads an SVG's name and viewBox at once, but leaves its shapes until the first Paint. Read makes
 * one picture of a file and ReadSheet one of each symbol, and both hand the constructor a function
 * that finds the element and what it refers to. Paint runs that function through a Lazy and
 * replays the recording afterwards.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace WennasWay.Platform.Drawing;

/// <summary>An SVG file, or one symbol of a sheet. Only its extent is read until it is painted.</summary>
public sealed class Picture : Image
{
    private readonly Lazy<SKPicture> _drawing;

    /// <param name="drawing">The element to paint, and how to find what it refers to.</param>
    private Picture(string name, string? viewBox, Func<(XElement Root, Func<string, XElement?> ById)> drawing)
    {
        var box = (viewBox ?? throw new InvalidDataException($"The picture \"{name}\" has no viewBox."))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        Name = name;
        // A viewBox gives a corner and a size, so "-12 -12 24 24" becomes (-12, -12) to (12, 12),
        // with the pivot in the middle.
        Bounds = new Rect(new Vector2(box[0], box[1]), new Vector2(box[0] + box[2], box[1] + box[3]));
        // If two threads paint at once, one records while the other waits for its result.
        _drawing = new Lazy<SKPicture>(() =>
        {
            var (root, byId) = drawing();
            return SvgPainter.Record(root, Bounds, byId);
        });
    }

    /// <summary>The file's name, or the symbol's id.</summary>
    public string Name { get; }

    public override Rect Bounds { get; }

    /// <summary>
    /// The recording has its top left at the origin, so it is moved back to where Bounds begins.
    /// </summary>
    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_drawing.Value, Bounds.Min.X, Bounds.Min.Y);

    internal static Picture Read(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var name = Path.GetFileNameWithoutExtension(file);
        return new Picture(name, reader.GetAttribute("viewBox"), () =>
        {
            var root = XElement.Load(file);
            // Where an id is repeated the first element wins; ToDictionary alone would throw.
            var byId = root.Descendants()
                .Where(element => element.Attribute("id") is not null)
                .DistinctBy(element => (string)element.Attribute("id")!)
                .ToDictionary(element => (string)element.Attribute("id")!);
            return (root, byId.GetValueOrDefault);
        });
    }

    internal static Picture[] ReadSheet(string file)
    {
        var sheet = new SvgSheet(file);
        return [.. sheet.Symbols.Select(PictureOf)];

        Picture PictureOf(XElement symbol) =>
            new((string)symbol.Attribute("id")!, (string?)symbol.Attribute("viewBox"), () => (symbol, sheet.Find))
            {
                MaxScale = (float?)symbol.Attribute("data-max-scale") ?? float.MaxValue,
            };
    }
}
