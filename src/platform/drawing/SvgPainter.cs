/*
 * Turns an SVG element into a recorded Skia picture by walking its tree once. Record sets up the
 * canvas and a painter, and Paint then handles one element: it works out the style, sets
 * transform, clip and opacity, and either goes on to the children or a use's target, or has Shape
 * build a path that Draw fills and strokes. Styles are passed down as values, while the canvas
 * keeps transforms and clips on its own stack. References are looked up through _byId, and _uses
 * holds the present depth of nested uses, so a painter serves one recording on one thread.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace WennasWay.Platform.Drawing;

/// <summary>
/// Records a picture from the SVG that ours are drawn in: paths and the four basic shapes, groups and uses, colours and
/// gradients, strokes, dashes, opacity and clips. It paints straight from the elements, so that a picture costs little
/// more memory than its drawing.
/// </summary>
public sealed class SvgPainter
{
    /// <summary>
    /// These are the properties that Style hands down. Opacity, transform and clip-path are left
    /// out because they act once, on an element as a whole. The array must stay above Known, since
    /// static fields are initialised in the order of the text and Known copies it.
    /// </summary>
    private static readonly string[] Inherited =
    [
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "stroke-dasharray",
    ];

    /// <summary>What the painter knows of each element; whatever else a picture holds would be left out.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Known = new Dictionary<string, string[]>
    {
        ["svg"] = ["viewBox", "width", "height"],
        ["symbol"] = ["id", "viewBox", "data-max-scale", .. Inherited, "opacity", "transform"],
        ["defs"] = [],
        ["g"] = ["id", .. Inherited, "opacity", "transform", "clip-path"],
        ["use"] = ["href", "x", "y", .. Inherited, "opacity", "transform", "clip-path"],
        ["path"] = ["id", "d", .. Inherited, "opacity", "transform", "clip-path"],
        ["rect"] = ["id", "x", "y", "width", "height", "rx", "ry", .. Inherited, "opacity", "transform", "clip-path"],
        ["circle"] = ["id", "cx", "cy", "r", .. Inherited, "opacity", "transform", "clip-path"],
        ["ellipse"] = ["id", "cx", "cy", "rx", "ry", .. Inherited, "opacity", "transform", "clip-path"],
        ["linearGradient"] = ["id", "href", "gradientUnits", "x1", "y1", "x2", "y2"],
        ["radialGradient"] = ["id", "href", "gradientUnits", "cx", "cy", "r"],
        ["stop"] = ["offset", "stop-color", "stop-opacity"],
        ["clipPath"] = ["id"],
    };

    /// <summary>
    /// SVG's own default: a mitred corner sharper than about 29 degrees, whose point would reach
    /// over four stroke widths, is cut off as a bevel.
    /// </summary>
    private const float MiterLimit = 4;

    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    /// <summary>How deep uses may nest: a use of itself would otherwise never end.</summary>
    private const int DeepestUse = 16;

    private readonly Func<string, XElement?> _byId;
    /// <summary>
    /// The depth of uses being painted now, not their total: it is raised before a target is
    /// painted and lowered after.
    /// </summary>
    private int _uses;

    private SvgPainter(Func<string, XElement?> byId) => _byId = byId;

    /// <summary>Records an element's drawing, with the top left of <paramref name="box"/> at the origin.</summary>
    /// <param name="byId">Finds what a use, a gradient or a clip refers to.</param>
    public static SKPicture Record(XElement picture, Rect box, Func<string, XElement?> byId)
    {
        var size = new SKRect(0, 0, box.Size.X, box.Size.Y);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(size);
        // Moves the box's corner to the origin, where the recording's bounds begin.
        canvas.Translate(-box.Min.X, -box.Min.Y);
        var painter = new SvgPainter(byId);
        // A symbol goes through Paint so that its own opacity and transform count. Paint would
        // skip an svg root, so only its style is taken and its children are painted directly.
        if (picture.Name.LocalName == "symbol")
            painter.Paint(canvas, picture, Style.Initial, isUsed: true);
        else
            painter.PaintChildren(canvas, picture, Style.Initial.With(picture));
        return recorder.EndRecording();
    }

    private void PaintChildren(SKCanvas canvas, XElement parent, in Style style)
    {
        // Document order is drawing order: later children cover earlier ones.
        foreach (var child in parent.Elements())
            Paint(canvas, child, style);
    }

    /// <param name="isUsed">It is drawn for a use, or as the picture itself: a symbol is then drawn as a group.</param>
    private void Paint(SKCanvas canvas, XElement element, in Style inherited, bool isUsed = false)
    {
        var name = element.Name.LocalName;
        if (isUsed && name == "symbol")
            name = "g";
        // Definitions such as gradients, clip paths and unused symbols are passed over here, with
        // all that is inside them; they show only where something refers to them.
        if (name is not ("g" or "use") && !IsShape(name))
            return;
        var opacity = Number(element, "opacity", 1);
        if (opacity <= 0)
            return;

        var style = inherited.With(element);
        // RestoreToCount goes back to this depth at the end, which undoes the layer too if one was
        // opened.
        var saved = canvas.Save();
        // The transform comes before the clip, so that the clip is placed in the element's own
        // coordinates.
        canvas.Concat(OwnTransform(element));
        if (Reference(element.Attribute("clip-path")) is { } clip)
        {
            using var clipPath = ClipOf(clip);
            canvas.ClipPath(clipPath, SKClipOperation.Intersect, antialias: true);
        }
        // The layer gathers the whole element first and fades it once. Two overlapping shapes in a
        // group at 0.5 thus don't look darker where they overlap, as they would if faded one by
        // one.
        if (opacity < 1)
        {
            using var layer = new SKPaint { Color = SKColors.Black.WithAlpha(Alpha(opacity)) };
            canvas.SaveLayer(layer);
        }

        switch (name)
        {
            case "g":
                PaintChildren(canvas, element, style);
                break;
            case "use":
                // Sixteen uses may be nested; one deeper, or one whose target is not found, paints
                // nothing. The target inherits the style of the use, not that of the place where
                // it is defined.
                if (_uses < DeepestUse && Target(element) is { } target)
                {
                    _uses++;
                    Paint(canvas, target, style, isUsed: true);
                    _uses--;
                }
                break;
            default:
                using (var path = Shape(element))
                    Draw(canvas, path, style);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    private void Draw(SKCanvas canvas, SKPath path, in Style style)
    {
        if (path.IsEmpty)
            return;
        // The rule decides what is a hole: with evenodd, a ring within a ring is empty whichever
        // way it is drawn.
        path.FillType = style.FillRule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;

        if (PaintOf(style.Fill, style.FillOpacity, path) is { } fill)
        {
            // Disposing of a paint does not dispose of the shader's own wrapper, so both are
            // listed; a plain colour has a null shader, which using accepts.
            using (fill)
            using (fill.Shader)
                canvas.DrawPath(path, fill);
        }

        // The stroke comes after the fill, so its inner half covers the fill's edge. A width of 0
        // must be kept out, because Skia would draw it as a hairline.
        if (style.StrokeWidth > 0 && PaintOf(style.Stroke, 1, path) is { } stroke)
        {
            using (stroke)
            using (stroke.Shader)
            {
                stroke.Style = SKPaintStyle.Stroke;
                stroke.StrokeWidth = style.StrokeWidth;
                stroke.StrokeMiter = MiterLimit;
                stroke.StrokeCap = style.LineCap switch
                {
                    "round" => SKStrokeCap.Round,
                    "square" => SKStrokeCap.Square,
                    _ => SKStrokeCap.Butt,
                };
                stroke.StrokeJoin = style.LineJoin switch
                {
                    "round" => SKStrokeJoin.Round,
                    "bevel" => SKStrokeJoin.Bevel,
                    _ => SKStrokeJoin.Miter,
                };
                // Null leaves the line solid.
                using var dash = Dash(style.DashArray);
                stroke.PathEffect = dash;
                canvas.DrawPath(path, stroke);
            }
        }
    }

    /// <summary>
    /// Returns null when there is nothing to paint with: for "none", an unknown id, or a gradient
    /// without stops. Otherwise the caller owns both the paint and its shader.
    /// </summary>
    private SKPaint? PaintOf(string paint, float opacity, SKPath path)
    {
        if (paint == "none")
            return null;
        var result = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        if (Reference(paint) is { } id)
        {
            // The bounds are those of the outline itself, without curve control points or stroke
            // width, since a gradient may be measured against them.
            if (_byId(id) is not { } gradient || Gradient(gradient, opacity, path.TightBounds) is not { } shader)
            {
                result.Dispose();
                return null;
            }
            result.Shader = shader;
        }
        else
        {
            result.Color = Colour(paint, opacity);
        }
        return result;
    }

    private SKShader? Gradient(XElement gradient, float opacity, SKRect bounds)
    {
        // A gradient without stops of its own has those of the one it refers to.
        var withStops = gradient;
        // Follows at most eight references, so that gradients referring to each other in a circle
        // still come to an end. Only the stops are taken from the one found; units and coordinates
        // are read from the gradient itself.
        for (var depth = 0; depth < 8 && !withStops.Elements().Any(IsStop) && Target(withStops) is { } referred; depth++)
            withStops = referred;

        List<SKColor> colours = [];
        List<float> offsets = [];
        foreach (var stop in withStops.Elements().Where(IsStop))
        {
            var offset = Math.Clamp(Fraction((string?)stop.Attribute("offset") ?? "0"), 0, 1);
            // Offsets may not go backwards: stops at 0.5 and then 0.3 become 0.5 and 0.5.
            offsets.Add(Math.Max(offset, offsets.LastOrDefault()));
            var colour = (string?)stop.Attribute("stop-color") ?? "#000";
            // The shape's opacity goes into the stops: 0.5 with a stop-opacity of 0.5 gives 0.25,
            // an alpha of 64.
            colours.Add(Colour(colour, opacity * Number(stop, "stop-opacity", 1)));
        }
        if (colours.Count == 0)
            return null;

        var inUserSpace = (string?)gradient.Attribute("gradientUnits") == "userSpaceOnUse";
        // Unless in user space, coordinates are shares of the shape's bounds, scaled first and
        // then shifted: with a left of 10 and a width of 20, x 0.5 lands on 20. In bounds that are
        // not square, a radial gradient becomes an ellipse.
        var toBox = inUserSpace
            ? SKMatrix.Identity
            : SKMatrix.CreateScale(bounds.Width, bounds.Height).PostConcat(
                SKMatrix.CreateTranslation(bounds.Left, bounds.Top));
        if (gradient.Name.LocalName == "linearGradient")
        {
            // Without coordinates it runs from left to right across the bounds.
            var start = new SKPoint(Number(gradient, "x1"), Number(gradient, "y1"));
            var end = new SKPoint(Number(gradient, "x2", 1), Number(gradient, "y2"));
            return SKShader.CreateLinearGradient(
                start, end, [.. colours], [.. offsets], SKShaderTileMode.Clamp, toBox);
        }
        var centre = new SKPoint(Number(gradient, "cx", 0.5f), Number(gradient, "cy", 0.5f));
        return SKShader.CreateRadialGradient(
            centre, Number(gradient, "r", 0.5f), [.. colours], [.. offsets], SKShaderTileMode.Clamp, toBox);
    }

    private static bool IsStop(XElement element) => element.Name.LocalName == "stop";

    private SKPath ClipOf(string id)
    {
        // Starts empty and grows by union. If the id is unknown it stays empty, and the caller's
        // intersection then hides the element.
        var clip = new SKPath();
        if (_byId(id) is not { } element)
            return clip;
        foreach (var child in element.Elements())
        {
            using var part = ClipPart(child);
            if (part is not null)
                clip.Op(part, SKPathOp.Union, clip);
        }
        return clip;
    }

    /// <summary>
    /// Returns a path that the caller must dispose of, or null for what is neither a shape nor a
    /// use that leads to one. Through a use, the target's transform is applied first and the use's
    /// own after it. The depth is counted by the parameter, apart from _uses.
    /// </summary>
    private SKPath? ClipPart(XElement element, int uses = 0)
    {
        var name = element.Name.LocalName;
        var shape = name == "use"
            ? uses < DeepestUse && Target(element) is { } target ? ClipPart(target, uses + 1) : null
            : IsShape(name) ? Shape(element) : null;
        shape?.Transform(OwnTransform(element));
        return shape;
    }

    private static bool IsShape(string name) => name is "path" or "rect" or "circle" or "ellipse";

    /// <summary>An element's transform, and a use's shift to its x and y after it.</summary>
    private static SKMatrix OwnTransform(XElement element)
    {
        var matrix = (string?)element.Attribute("transform") is { } transform ? Transform(transform) : SKMatrix.Identity;
        // The shift reaches points before the transform does: with x 10 and scale(2), the target's
        // origin lands on 20.
        return element.Name.LocalName == "use"
            ? matrix.PreConcat(SKMatrix.CreateTranslation(Number(element, "x"), Number(element, "y")))
            : matrix;
    }

    private XElement? Target(XElement element) =>
        Href(element) is { } id ? _byId(id) : null;

    /// <summary>
    /// Prefers the plain href to the older xlink form, and drops the "#" because ids are looked up
    /// without it.
    /// </summary>
    private static string? Href(XElement element) =>
        ((string?)element.Attribute("href") ?? (string?)element.Attribute(XLink + "href"))?.TrimStart('#');

    private static SKPath Shape(XElement element)
    {
        // Data that cannot be parsed gives an empty path, which Draw skips.
        if (element.Name.LocalName == "path")
            return SKPath.ParseSvgPathData((string?)element.Attribute("d") ?? "") ?? new SKPath();

        using var shape = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "rect":
                var rect = SKRect.Create(
                    Number(element, "x"), Number(element, "y"), Number(element, "width"), Number(element, "height"));
                if (rect.Width <= 0 || rect.Height <= 0)
                    break;
                // NaN stands for a radius that is not given, which then takes the other's value.
                // With rx 4 alone, ry is 4 too; on a rectangle 6 wide and 20 high, rx is then cut
                // to 3, half the width.
                var rx = Number(element, "rx", float.NaN);
                var ry = Number(element, "ry", float.NaN);
                (rx, ry) = (float.IsNaN(rx) ? ry : rx, float.IsNaN(ry) ? rx : ry);
                // By now either both are NaN or neither is, so testing one is enough.
                if (float.IsNaN(rx) || rx <= 0 || ry <= 0)
                    shape.AddRect(rect);
                else
                    shape.AddRoundRect(rect, Math.Min(rx, rect.Width / 2), Math.Min(ry, rect.Height / 2));
                break;
            case "circle":
                shape.AddCircle(Number(element, "cx"), Number(element, "cy"), Number(element, "r"));
                break;
            case "ellipse":
                var (cx, cy) = (Number(element, "cx"), Number(element, "cy"));
                var (ex, ey) = (Number(element, "rx"), Number(element, "ry"));
                shape.AddOval(new SKRect(cx - ex, cy - ey, cx + ex, cy + ey));
                break;
        }
        // Detach hands the path over to the caller, so it outlives the builder.
        return shape.Detach();
    }

    private static SKPathEffect? Dash(string? dashArray)
    {
        if (dashArray is null or "none")
            return null;
        var lengths = Numbers(dashArray);
        // Lengths that are negative or add up to nothing cannot form a pattern, so the line stays
        // solid.
        if (lengths.Length == 0 || lengths.Any(length => length < 0) || lengths.Sum() <= 0)
            return null;
        // Skia needs pairs of dash and gap, so an odd list is doubled: "5 3 2" becomes 5 3 2 5 3
        // 2.
        return SKPathEffect.CreateDash(lengths.Length % 2 == 0 ? lengths : [.. lengths, .. lengths], 0);
    }

    /// <summary>Any run of translate, rotate, scale, skewX, skewY and matrix.</summary>
    private static SKMatrix Transform(string text)
    {
        var result = SKMatrix.Identity;
        // Splitting at ")" turns "translate(10 0) scale(2)" into "translate(10 0" and "scale(2",
        // from which the name and the numbers are cut below.
        foreach (var part in text.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var open = part.IndexOf('(');
            if (open < 0)
                continue;
            // The comma is trimmed because one may stand between two steps.
            var name = part[..open].Trim(' ', ',');
            var a = Numbers(part[(open + 1)..]);
            float At(int i, float fallback = 0) => i < a.Length ? a[i] : fallback;
            // Missing numbers take defaults: "scale(2)" scales both axes by 2, and "rotate(90)"
            // turns about the origin. SVG lists a matrix column by column while SKMatrix takes
            // rows, hence the mixed indices. An unknown name changes nothing.
            var step = name switch
            {
                "translate" => SKMatrix.CreateTranslation(At(0), At(1)),
                "scale" => SKMatrix.CreateScale(At(0, 1), At(1, At(0, 1))),
                "rotate" => SKMatrix.CreateRotationDegrees(At(0), At(1), At(2)),
                "skewX" => SKMatrix.CreateSkew(MathF.Tan(At(0) * MathF.PI / 180), 0),
                "skewY" => SKMatrix.CreateSkew(0, MathF.Tan(At(0) * MathF.PI / 180)),
                "matrix" when a.Length == 6 => new SKMatrix(a[0], a[2], a[4], a[1], a[3], a[5], 0, 0, 1),
                _ => SKMatrix.Identity,
            };
            // The step written last acts first: "translate(10 0) scale(2)" takes x 1 to 2, then to
            // 12.
            result = result.PreConcat(step);
        }
        return result;
    }

    private static SKColor Colour(string text, float opacity)
    {
        var hex = text.AsSpan().Trim().TrimStart('#');
        // Text that does not read as a hexadecimal number is painted black, with the opacity kept.
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return SKColors.Black.WithAlpha(Alpha(opacity));
        if (hex.Length == 3)
        {
            // Multiplying by 0x11 repeats a digit, so "#f80" becomes ff, 88 and 00.
            var (r, g, b) = ((value >> 8) & 0xF, (value >> 4) & 0xF, value & 0xF);
            value = (r * 0x11 << 16) | (g * 0x11 << 8) | (b * 0x11);
        }
        return new SKColor((byte)(value >> 16), (byte)(value >> 8), (byte)value, Alpha(opacity));
    }

    private static byte Alpha(float opacity) => (byte)Math.Round(Math.Clamp(opacity, 0, 1) * 255);

    private static string? Reference(XAttribute? attribute) =>
        attribute is null ? null : Reference(attribute.Value);

    /// <summary>
    /// Gives the id in "url(#a)" or "url('#a')", here "a", and null for anything else, which
    /// PaintOf then treats as a colour.
    /// </summary>
    private static string? Reference(string value) =>
        value.StartsWith("url(", StringComparison.Ordinal) ? value[4..].TrimEnd(')').Trim('\'', '"').TrimStart('#') : null;

    /// <summary>
    /// A value that is missing or unreadable, such as one with a unit, gives the fallback and does
    /// not throw.
    /// </summary>
    private static float Number(XElement element, string name, float fallback = 0) =>
        element.Attribute(name) is { } attribute
        && float.TryParse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : fallback;

    /// <summary>
    /// "40%" gives 0.4, as does "0.4". Unlike Number, it throws on text it cannot read.
    /// </summary>
    private static float Fraction(string text) => text.EndsWith('%')
        ? float.Parse(text.AsSpan()[..^1], CultureInfo.InvariantCulture) / 100
        : float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign on any system. An unreadable
    /// number throws a FormatException.
    /// </summary>
    private static float[] Numbers(string text) =>
    [
        .. text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>The properties that an element hands down to those inside it.</summary>
    private readonly record struct Style(
        string Fill, float FillOpacity, string? FillRule, string Stroke, float StrokeWidth, string? LineCap,
        string? LineJoin, string? DashArray)
    {
        /// <summary>
        /// SVG's own starting values: filled black, with no stroke.
        /// </summary>
        public static Style Initial { get; } = new("#000", 1, null, "none", 1, null, null, null);

        public Style With(XElement element)
        {
            if (!element.HasAttributes)
                return this;
            // An element's own attribute wins over the inherited value. An opacity or width that
            // is present but unreadable becomes 1 and is not inherited.
            return new Style(
                (string?)element.Attribute("fill") ?? Fill,
                element.Attribute("fill-opacity") is null ? FillOpacity : Number(element, "fill-opacity", 1),
                (string?)element.Attribute("fill-rule") ?? FillRule,
                (string?)element.Attribute("stroke") ?? Stroke,
                element.Attribute("stroke-width") is null ? StrokeWidth : Number(element, "stroke-width", 1),
                (string?)element.Attribute("stroke-linecap") ?? LineCap,
                (string?)element.Attribute("stroke-linejoin") ?? LineJoin,
                (string?)element.Attribute("stroke-dasharray") ?? DashArray);
        }
    }
}
