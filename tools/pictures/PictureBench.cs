using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace WennasWay.Tools.Pictures;

/// <summary>
/// Measures the game's painter against the library on the same pictures, one way after the other on one thread, and
/// prints the figures as the table of docs/pictures.md.
/// </summary>
public static class PictureBench
{
    private const string Painter = "painter", Library = "library";

    /// <summary>The size of the game's larger pictures.</summary>
    private static readonly SKSizeI Large = new(2726, 1536);

    /// <summary>The two ways, by the names that a <see cref="PaintingProcess"/> is given.</summary>
    internal static IReadOnlyDictionary<string, Func<IPaintingWay>> Ways { get; } =
        new Dictionary<string, Func<IPaintingWay>>
        {
            [Painter] = () => new GamePainter(),
            [Library] = () => new LibraryPainter(),
        };

    /// <param name="pictures">What to paint, among them the title's backdrop.</param>
    public static void Run(IReadOnlyList<GamePicture> pictures, Repeats repeats, TextWriter output)
    {
        var loadAtStart = MachineFacts.Load();
        var title = pictures.First(picture => picture.Name == GamePictures.Title);
        var inThisProcess = Ways.ToDictionary(way => way.Key, way => way.Value());

        var firsts = Interleaved(repeats.Launches, way => PaintingProcess.Run(way, [title]).Ms);
        var peaks = Interleaved(1, way => PaintingProcess.Run(way, pictures).PeakMb);
        var passes = Interleaved(repeats.Passes, way => PaintAll(inThisProcess[way], pictures));
        var large = title with { Pixels = Large };
        var titles = Interleaved(repeats.TitleRuns, way => PaintAll(inThisProcess[way], [large]));

        var kilobytes = Math.Round(new FileInfo(title.File).Length / 1000.0);
        Row[] rows =
        [
            new($"the first picture, the title's backdrop at {title.Pixels.Width} x {title.Pixels.Height}, from the " +
                $"start of the process: {Count(repeats.Launches, "process", "processes")}",
                way => Times(firsts[way])),
            new($"reading and recording the title's backdrop, {kilobytes} kB of SVG: {Runs(repeats.TitleRuns)}",
                way => Times(titles[way].Select(pass => pass.ReadingMs))),
            new($"painting it at {Large.Width} x {Large.Height}, with that: {Runs(repeats.TitleRuns)}",
                way => Times(titles[way].Select(pass => pass.PaintingMs))),
            new($"reading and recording each of the {pictures.Count} pictures: {Runs(repeats.Passes)} of all",
                way => Times(passes[way].Select(pass => pass.ReadingMs))),
            new($"painting each at the size shown, with that: {Runs(repeats.Passes)}",
                way => Times(passes[way].Select(pass => pass.PaintingMs))),
            new($"memory allocated for each of the {pictures.Count}, to read, record and paint it",
                way => $"{Median(passes[way].Select(pass => pass.Bytes)) / 1000:0} kB"),
            new("the process at its largest, once it has painted them all: one process",
                way => $"{peaks[way].Single():0} MB"),
        ];

        output.WriteLine(MachineFacts.Describe(loadAtStart, MachineFacts.Load()));
        output.WriteLine();
        output.WriteLine("| | the game's painter | the library |");
        output.WriteLine("|---|---|---|");
        foreach (var row in rows)
            output.WriteLine($"| {row.Label} | {row.Figure(Painter)} | {row.Figure(Library)} |");
    }

    /// <summary>Each picture read, recorded and painted once, afresh. The figures are the mean for one.</summary>
    private static Pass PaintAll(IPaintingWay way, IReadOnlyList<GamePicture> pictures)
    {
        way.Forget();
        var (reading, painting, bytes) = (0L, 0L, 0L);
        foreach (var picture in pictures)
        {
            var read = way.Reader(picture);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            using var recording = read();
            var recorded = Stopwatch.GetTimestamp();
            using (recording.Paint())
                painting += Stopwatch.GetTimestamp() - recorded;
            reading += recorded - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        var (count, tick) = (pictures.Count, 1000.0 / Stopwatch.Frequency);
        return new(reading * tick / count, painting * tick / count, (double)bytes / count);
    }

    /// <summary>Measures each way so many times, taking turns, so that what else the machine does hits both.</summary>
    private static Dictionary<string, List<T>> Interleaved<T>(int times, Func<string, T> measure)
    {
        var results = Ways.Keys.ToDictionary(way => way, _ => new List<T>());
        for (var time = 0; time < times; time++)
        {
            foreach (var (way, measured) in results)
                measured.Add(measure(way));
        }
        return results;
    }

    /// <summary>The median, and the range if there was more than one run.</summary>
    private static string Times(IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        var median = $"{Ms(Median(sorted))} ms";
        return sorted.Count > 1 ? $"{median} ({Ms(sorted[0])} to {Ms(sorted[^1])})" : median;
    }

    /// <summary>Two figures or three, as far as a time is worth reading.</summary>
    private static string Ms(double value) =>
        value.ToString(value < 1 ? "0.00" : value < 10 ? "0.0" : "0", CultureInfo.InvariantCulture);

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static string Runs(int count) => Count(count, "run", "runs");

    private static string Count(int count, string one, string many) => count == 1 ? $"one {one}" : $"{count} {many}";

    /// <param name="Figure">What the row says of a way, by its name.</param>
    private sealed record Row(string Label, Func<string, string> Figure);

    /// <summary>What one way took for one picture, on average over a run of all of them.</summary>
    private sealed record Pass(double ReadingMs, double PaintingMs, double Bytes);
}
