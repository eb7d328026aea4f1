using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace WennasWay.Platform.Drawing;

/// <summary>An SVG file of symbols, any of which can be cut out as a document of its own.</summary>
internal sealed partial class SvgSheet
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

    /// <summary>A symbol with only the definitions that it needs: parsing is most of a picture's cost.</summary>
    public XElement Extract(XElement symbol)
    {
        List<XElement> needed = [symbol];
        for (var i = 0; i < needed.Count; i++)
            needed.AddRange([.. ReferencesOf(needed[i]).Except(needed)]);
        var definitions = needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));

        var picture = AsGroup(symbol);
        picture.SetAttributeValue("id", null);
        return new XElement(
            Svg + "svg",
            _root.Attributes().Where(attribute => attribute.IsNamespaceDeclaration),
            symbol.Attribute("viewBox"),
            new XElement(Svg + "defs", definitions.Select(AsGroup)),
            picture);
    }

    // A used symbol would be stretched over the viewport. As a group it keeps its size and its pivot.
    private static XElement AsGroup(XElement element)
    {
        if (element.Name != Svg + "symbol")
            return new XElement(element);
        var attributes = element.Attributes().Where(attribute => attribute.Name != "viewBox");
        return new XElement(Svg + "g", attributes, element.Elements());
    }

    private IEnumerable<XElement> ReferencesOf(XElement element) =>
        element.DescendantsAndSelf().Attributes()
            .Select(attribute => attribute.Name.LocalName == "href"
                ? attribute.Value.TrimStart('#')
                : UrlReference().Match(attribute.Value).Groups[1].Value)
            .Select(_byId.GetValueOrDefault)
            .OfType<XElement>();

    [GeneratedRegex("""url\(['"]?#([^'")]+)""")]
    private static partial Regex UrlReference();
}
