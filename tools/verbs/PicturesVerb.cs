using System.CommandLine;
using WennasWay.Tools.Pictures;

namespace WennasWay.Tools;

/// <summary>The verb "pictures": prints the table of docs/pictures.md: the painter against the library.</summary>
internal static class PicturesVerb
{
    public const string Name = "pictures";

    private static readonly Repeats Usual = new(Launches: 10, TitleRuns: 20, Passes: 5);

    public static Command Create()
    {
        // The verb starts itself with this, for the figures that need a fresh process.
        var way = new Option<string>(PaintingProcess.WayOption) { Hidden = true };
        way.AcceptOnlyFromAmong([.. PictureBench.Ways.Keys]);
        var command = new Command(Name, "Measures the game's painter against the SVG library.") { way };
        command.SetAction(given =>
        {
            if (given.GetValue(way) is { } only)
                PaintingProcess.PaintInput(PictureBench.Ways[only](), Console.In, Console.Out);
            else
                PictureBench.Run([.. GamePictures.All(new Resources(Repository.ContentFolder))], Usual, Console.Out);
        });
        return command;
    }
}
