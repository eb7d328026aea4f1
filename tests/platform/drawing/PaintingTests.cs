using System.Xml.Linq;
using SkiaSharp;
using WennasWay.Platform.Drawing;
using WennasWay.Tools.Pictures;

namespace WennasWay.Tests.Platform;

/// <summary>The game paints its pictures as a general SVG library does.</summary>
public sealed class PaintingTests
{
    /// <summary>
    /// The two work out the coverage of an antialiased edge in their own ways, so a pixel on an edge may differ by
    /// more than this, out of 255 in any channel. One inside a shape never does.
    /// </summary>
    private const int EdgeDifference = 24;

    /// <summary>
    /// The share of a picture's pixels that may differ by more than <see cref="EdgeDifference"/>. Edges alone come to
    /// 0.4% at most, in a picture of a few thin strokes. A mitre where a round join belongs, or a butt for a round cap,
    /// is several times this in the pictures that have them.
    /// </summary>
    private const double MostDiffering = 0.01;

    /// <summary>A lone stroke has little edge: the two agree on all but a few pixels of it.</summary>
    private const double MostDifferingInAStroke = 0.001;

    // About 3 s on 15 busy cores, two thirds of it the library's.
    [Fact]
    public void Every_picture_is_painted_as_the_library_paints_it_at_the_size_shown()
    {
        var resources = Repository.NewResources();
        var differing =
            from entry in GamePictures.All(resources).AsParallel()
            let share = ShareDiffering(entry.Document(), resources.Picture(entry.Name)!, entry.Pixels)
            where share > MostDiffering
            select $"{entry.Name}: {share:P2}";
        Assert.Empty(differing.ToList());
    }

    [Theory]
    [InlineData("stroke-linecap", "butt")]
    [InlineData("stroke-linecap", "round")]
    [InlineData("stroke-linecap", "square")]
    [InlineData("stroke-linejoin", "miter")]
    [InlineData("stroke-linejoin", "round")]
    [InlineData("stroke-linejoin", "bevel")]
    [InlineData("stroke-dasharray", "9 3 2 3")]
    [InlineData("stroke-dasharray", "6")]
    public void A_stroke_is_painted_as_the_library_paints_it(string property, string value)
    {
        // Its first corner is too sharp for a mitre, which is cut off there as a bevel.
        var picture = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 40">
              <path d="M4 34L12 6L16 34L32 10L48 30L60 18" fill="none" stroke="#246" stroke-width="5"
                {property}="{value}"/>
            </svg>
            """;
        var folder = Directory.CreateTempSubdirectory("wennas-way-");
        File.WriteAllText(Path.Combine(folder.FullName, "stroke.svg"), picture);
        var painted = new Resources(folder.FullName).Picture("stroke")!;

        var share = ShareDiffering(XElement.Parse(picture), painted, GamePicture.PixelsAt(painted.Bounds, scale: 4));
        folder.Delete(recursive: true);

        Assert.InRange(share, 0, MostDifferingInAStroke);
    }

    /// <summary>The share of the pixels that differ by more than an edge may, painted over so many.</summary>
    private static double ShareDiffering(XElement document, Picture picture, SKSizeI pixels)
    {
        using var expected = SvgLibrary.Paint(document, pixels);
        using var painted = GamePainter.Paint(picture, pixels);
        return (double)Differing(expected.GetPixelSpan(), painted.GetPixelSpan()) / (pixels.Width * pixels.Height);
    }

    /// <summary>The pixels, four bytes each, of which any channel differs by more than an edge may.</summary>
    private static int Differing(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var count = 0;
        for (var pixel = 0; pixel < a.Length; pixel += 4)
        {
            for (var channel = pixel; channel < pixel + 4; channel++)
            {
                if (Math.Abs(a[channel] - b[channel]) > EdgeDifference)
                {
                    count++;
                    break;
                }
            }
        }
        return count;
    }
}
