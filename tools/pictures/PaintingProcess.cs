using System.Diagnostics;
using System.Globalization;

namespace WennasWay.Tools.Pictures;

/// <summary>
/// A fresh process of the tools that paints pictures one way, for what is measured from the start of a process. It
/// reads the pictures from its input, one <see cref="GamePicture.ToLine"/> a line, and prints its peak working set.
/// </summary>
internal static class PaintingProcess
{
    /// <summary>What the tools are started with to be one.</summary>
    public const string WayOption = "--way";

    /// <returns>The time from its start to its answer, and the most memory that it held.</returns>
    public static (double Ms, double PeakMb) Run(string way, IEnumerable<GamePicture> pictures)
    {
        var tools = Path.Combine(AppContext.BaseDirectory, "WennasWay.Tools.dll");
        var start = new ProcessStartInfo("dotnet", [tools, PicturesVerb.Name, WayOption, way])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        foreach (var picture in pictures)
            process.StandardInput.WriteLine(picture.ToLine());
        process.StandardInput.Close();
        var answer = process.StandardOutput.ReadLine();
        var ms = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        if (process.ExitCode != 0 || answer is null)
        {
            throw new InvalidOperationException(
                $"Painting the {way}'s way ended with {process.ExitCode}: {errors.Result}");
        }
        return (ms, long.Parse(answer, CultureInfo.InvariantCulture) / 1e6);
    }

    /// <summary>Is one: paints what its input lists, and prints how large the process grew.</summary>
    public static void PaintInput(IPaintingWay way, TextReader input, TextWriter output)
    {
        List<GamePicture> pictures = [];
        while (input.ReadLine() is { } line)
            pictures.Add(GamePicture.FromLine(line));
        foreach (var picture in pictures)
        {
            using var recording = way.Reader(picture)();
            using var bitmap = recording.Paint();
        }
        output.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64.ToString(CultureInfo.InvariantCulture));
    }
}
