/*
 * Checks the painting of SVG pictures, first on small sheets written to a temporary folder and
 * then on the game's own content. The handmade ones are loaded through Resources, painted to a
 * bitmap and compared pixel by pixel. The game's files are checked in two ways: their elements and
 * attributes are compared with the painter's table of known names, and each picture is painted
 * small to see that it leaves a mark.
 */
using System.Xml.Linq;
using SkiaSharp;
using WennasWay.Platform.Drawing;
using WennasWay.Tools.Pictures;

namespace WennasWay.Tests.Platform;

public sealed class PictureTests
{
    /// <summary>
    /// Both stops are red, so the square is plain red only if the gradient's link to its stops is
    /// followed. The squares are reached through a symbol, directly inside another symbol, or
    /// through two levels of use.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink">
          <defs>
            <linearGradient id="stops"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
            <linearGradient id="red" xlink:href="#stops"/>
          </defs>
          <symbol id="dot" viewBox="-2 -2 4 4">
            <rect id="square" x="-2" y="-2" width="4" height="4" fill="url(#red)"/>
          </symbol>
          <symbol id="symbol" viewBox="-10 -10 20 20"><use href="#dot" x="5"/></symbol>
          <symbol id="part" viewBox="-10 -10 20 20"><use xlink:href="#square" x="5"/></symbol>
          <symbol id="nested" viewBox="-10 -10 20 20"><use href="#symbol"/></symbol>
        </svg>
        """;

    [Theory]
    [InlineData("symbol")]
    [InlineData("part")]
    [InlineData("nested")]
    public void A_symbol_may_use_anything_in_its_sheet_at_its_own_size(string id)
    {
        var folder = Directory.CreateTempSubdirectory("wennas-way-");
        File.WriteAllText(Path.Combine(folder.FullName, "sheet.svg"), Sheet);
        var picture = new Resources(folder.FullName).Picture($"sheet#{id}")!;
        // The folder goes before the picture is painted, so painting must not need the file any
        // more.
        folder.Delete(recursive: true);

        using var bitmap = picture.ToBitmap(20);

        // At 20 pixels for a 20 unit view box, one unit is one pixel. In "part" the square spans x
        // 3 to 7, which is pixels 13 to 16 across and 8 to 11 down: 16 in all, with (15, 10) among
        // them.
        Assert.Equal((SKColors.Red, 16), (bitmap.GetPixel(15, 10), bitmap.Pixels.Count(pixel => pixel.Alpha > 0)));
    }

    [Fact]
    public void Clips_opacity_holes_and_gradients_are_painted()
    {
        const string Picture = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
              <defs>
                <clipPath id="left"><rect width="20" height="40"/></clipPath>
                <linearGradient id="down" x2="0" y2="1"><stop stop-color="#f00"/><stop offset="1" stop-color="#00f"/>
                </linearGradient>
              </defs>
              <rect width="40" height="10" fill="#0f0" clip-path="url(#left)"/>
              <g fill="#fff"><rect y="10" width="40" height="10" opacity="0.5"/></g>
              <path d="M0 20H20V40H0Z M5 25H15V35H5Z" fill-rule="evenodd"/>
              <rect x="20" y="20" width="20" height="20" fill="url(#down)" stroke="#000" stroke-width="0"/>
            </svg>
            """;
        var folder = Directory.CreateTempSubdirectory("wennas-way-");
        File.WriteAllText(Path.Combine(folder.FullName, "test.svg"), Picture);
        using var bitmap = new Resources(folder.FullName).Picture("test")!.ToBitmap(40);
        folder.Delete(recursive: true);

        // In order: inside the clip, outside it, white at half opacity (0.5 * 255 rounds to 128),
        // the default black fill, and the hole. Both squares of the path wind the same way, so the
        // hole is there only if the even-odd rule is obeyed.
        Assert.Equal(
            [SKColors.Lime, SKColors.Empty, SKColors.White.WithAlpha(128), SKColors.Black, SKColors.Empty],
            new[] { (5, 5), (30, 5), (30, 15), (2, 22), (10, 30) }.Select(at => bitmap.GetPixel(at.Item1, at.Item2)));
        // The centre of the first row lies 0.5 / 20 = 2.5% down the gradient, so red is about 249
        // and blue about 6; the last row mirrors that. Both rows touch the edge, where a black
        // stroke would show if width 0 were painted as Skia's hairline.
        var (top, bottom) = (bitmap.GetPixel(30, 20), bitmap.GetPixel(30, 39));
        Assert.True(top.Red > 240 && top.Blue < 15 && bottom.Blue > 240 && bottom.Red < 15, $"{top} to {bottom}");
    }

    [Fact]
    public void The_game_pictures_hold_only_what_the_painter_knows()
    {
        // An unknown element is reported once by its name and its attributes are passed over; a
        // known one reports each attribute missing from its set. Only local names are compared, so
        // xlink:href and href count as the same.
        var unknown =
            from file in Directory.EnumerateFiles(Repository.ContentFolder, "*.svg", SearchOption.AllDirectories)
            from element in XElement.Load(file).DescendantsAndSelf()
            let name = element.Name.LocalName
            let known = SvgPainter.Known.GetValueOrDefault(name)
            from part in known is null
                ? [name]
                : element.Attributes()
                    .Where(attribute => !attribute.IsNamespaceDeclaration && !known.Contains(attribute.Name.LocalName))
                    .Select(attribute => $"{name} {attribute.Name.LocalName}")
            select $"{Path.GetFileName(file)}: {part}";
        Assert.Empty(unknown.Distinct());
    }

    [Fact]
    public void Every_picture_of_the_game_paints_something()
    {
        var resources = Repository.NewResources();
        // The pictures are loaded and painted on several threads from one Resources, which
        // therefore has to bear concurrent calls.
        var blank = GamePictures.All(resources).AsParallel().Where(entry => IsBlank(resources.Picture(entry.Name)!));
        Assert.Empty(blank.Select(entry => entry.Name));
    }

    private static bool IsBlank(Picture picture)
    {
        using var bitmap = picture.ToBitmap(32);
        // A single pixel with the faintest alpha is enough to count as painted.
        return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
    }
}
