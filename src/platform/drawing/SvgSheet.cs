using System.Xml.Linq;

namespace WennasWay.Platform.Drawing;

/// <summary>An SVG file of symbols, each a picture, and of what they refer to by id.</summary>
internal sealed class SvgSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _byId = [];

    public SvgSheet(string file)
    {
        _root = XElement.Load(file);
        foreach (var element in _root.Descendants())
        {
            if ((string?)element.Attribute("id") is { } id)
                _byId.TryAdd(id, element);
        }
    }

    public IEnumerable<XElement> Symbols => _root.Elements(Svg + "symbol");

    /// <summary>The element of the sheet with this id.</summary>
    public XElement? Find(string id) => _byId.GetValueOrDefault(id);
}
