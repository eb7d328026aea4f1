using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace WennasWay.Platform.Drawing;

/// <summary>An SVG file, or one symbol of a sheet. Only its extent is read until it is painted.</summary>
public sealed class Picture : Image
{
    private readonly Lazy<SKPicture> _drawing;

    private Picture(string name, string? viewBox, Func<XElement> document)
    {
        var box = (viewBox ?? throw new InvalidDataException($"The picture \"{name}\" has no viewBox."))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        Name = name;
        Bounds = new Rect(new Vector2(box[0], box[1]), new Vector2(box[0] + box[2], box[1] + box[3]));
        _drawing = new Lazy<SKPicture>(() => Parse(document()));
    }

    /// <summary>The file's name, or the symbol's id.</summary>
    public string Name { get; }

    public override Rect Bounds { get; }

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_drawing.Value, Bounds.Min.X, Bounds.Min.Y);

    internal static Picture Read(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var name = Path.GetFileNameWithoutExtension(file);
        return new Picture(name, reader.GetAttribute("viewBox"), () => XElement.Load(file));
    }

    internal static Picture[] ReadSheet(string file)
    {
        var sheet = new SvgSheet(file);
        return [.. sheet.Symbols.Select(PictureOf)];

        Picture PictureOf(XElement symbol) =>
            new((string)symbol.Attribute("id")!, (string?)symbol.Attribute("viewBox"), () => sheet.Extract(symbol))
            {
                MaxScale = (float?)symbol.Attribute("data-max-scale") ?? float.MaxValue,
            };
    }

    private SKPicture Parse(XElement document)
    {
        document.SetAttributeValue("width", Bounds.Size.X);
        document.SetAttributeValue("height", Bounds.Size.Y);
        return new SKSvg().FromSvg(document.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"The picture \"{Name}\" cannot be read.");
    }
}
