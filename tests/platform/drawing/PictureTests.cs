using SkiaSharp;

namespace WennasWay.Tests.Platform;

public sealed class PictureTests
{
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
        folder.Delete(recursive: true);

        using var bitmap = picture.ToBitmap(20);

        Assert.Equal((SKColors.Red, 16), (bitmap.GetPixel(15, 10), bitmap.Pixels.Count(pixel => pixel.Alpha > 0)));
    }

    [Fact]
    public void Every_picture_of_the_game_paints_something()
    {
        var pictures =
            from file in Directory.EnumerateFiles(Repository.ContentFolder, "*.svg", SearchOption.AllDirectories)
            let path = Path.ChangeExtension(Path.GetRelativePath(Repository.ContentFolder, file), null)
            let sheet = Repository.Resources.Sheet(path)
            from picture in sheet.Count > 0 ? sheet : [Repository.Resources.Picture(path)!]
            select (path, picture);

        var blank = pictures.AsParallel().Where(entry => IsBlank(entry.picture));
        Assert.Empty(blank.Select(entry => $"{entry.path} {entry.picture.Name}"));
    }

    private static bool IsBlank(Picture picture)
    {
        using var bitmap = picture.ToBitmap(32);
        return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
    }
}
