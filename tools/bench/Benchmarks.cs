using System.Diagnostics;
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>The runs behind the figures. All of them play the stages' routes.</summary>
internal static class Benchmarks
{
    private const int Launches = 5;

    /// <summary>Drawing every frame of the whole game would take an hour.</summary>
    private const int TourStride = 20;

    /// <param name="notes">Where to say what the figures were measured on.</param>
    public static IEnumerable<(string Name, double Value)> Run(TextWriter notes)
    {
        var tour = WindowedRun.Play(StageId.Routed, TourStride);
        yield return ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        yield return ("stage_load_ms", tour.LoadTimes.Max());

        var busiest = tour.Frames.Where(frame => frame.IsSteady)
            .GroupBy(frame => frame.Act)
            .MaxBy(act => act.Average(frame => frame.Commands))!.Key;
        var frames = WindowedRun.Play([busiest.Stage], stride: 1).Frames;
        var inAct = frames.FindAll(frame => frame.Act == busiest);
        var worst = frames.MaxBy(frame => frame.OwnMs);
        notes.WriteLine($"{StageId.Routed.Count} stages. Busiest: {busiest}. Worst: {worst.Act}, {worst.Phase}.");
        yield return ("frame_ms", Median(inAct.Select(frame => frame.OwnMs + frame.SdlMs)));
        yield return ("frame_ratio", Median(inAct.Select(frame => (frame.OwnMs + frame.SdlMs) / frame.SdlMs)));
        yield return ("worst_frame_ms", worst.OwnMs);
        yield return ("alloc_bytes_per_frame",
            frames.Where(frame => frame.IsSteady).Average(frame => frame.AllocatedBytes));

        yield return ("sim_speed", SimulationSpeed());
        yield return ("launch_ms", Median(Enumerable.Range(0, Launches).Select(_ => LaunchTime())));
    }

    private static double SimulationSpeed()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameDriver();
        foreach (var stage in StageId.Routed)
            game.PlayRoute(stage);
        return game.Engine.Time.RealNow / clock.Elapsed.TotalSeconds;
    }

    private static double LaunchTime()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess();
        game.AwaitFirstFrame();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
