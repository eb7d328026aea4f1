/*
 * Measures the game and yields its figures by name, one after another. A windowed tour of the
 * whole game gives the memory, load and allocation figures and finds the busiest act, whose route
 * is then played again with each frame shown. Simulation speed and launch time come from separate
 * runs. The figures are worked out as the caller asks for them, so the notes are written only once
 * enumeration begins.
 */
using System.Diagnostics;
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>The runs behind the figures. All of them play the stages' routes.</summary>
internal static class Benchmarks
{
    private const int Launches = 5;

    /// <summary>Without a graphics card, showing every frame of the whole game would take half an hour.</summary>
    private const int TourStride = 60;

    /// <param name="notes">Where to say what the figures were measured on.</param>
    public static IEnumerable<(string Name, double Value)> Run(TextWriter notes)
    {
        var tour = new Tour();
        using (var run = new WindowedRun(TourStride))
        {
            run.Timed += tour.AddFrame;
            run.Loaded += tour.AddLoad;
            run.Game.PlayWholeGame();
        }
        tour.Describe(notes);
        // The peak of a process never falls, so it is read before the later runs can raise it.
        yield return ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        yield return ("stage_load_ms", tour.LongestLoadMs);
        yield return ("worst_frame_ms", tour.WorstFrameMs);
        yield return ("alloc_bytes_per_frame", tour.BytesPerSteadyFrame);

        var frames = FramesOf(tour.BusiestAct);
        yield return ("frame_ms", Median(frames.Select(frame => frame.WholeMs)));
        yield return ("frame_ratio", Median(frames.Select(frame => frame.WholeMs / frame.SdlMs)));

        yield return ("sim_speed", SimulationSpeed());
        yield return ("launch_ms", Median(Enumerable.Range(0, Launches).Select(_ => LaunchTime())));
    }

    private static List<FrameCost> FramesOf(ActId act)
    {
        List<FrameCost> frames = [];
        // With a stride of 1 each frame is shown, so SdlMs is measured and can serve as a divisor.
        using var run = new WindowedRun(stride: 1);
        run.Timed += frames.Add;
        run.Game.PlayRoute(act.Stage);
        return frames.FindAll(frame => frame.IsSteady && frame.Act == act);
    }

    private static double SimulationSpeed()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameDriver();
        game.PlayWholeGame();
        // Seconds of game time per second of real time, the making of the game included.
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
        // With an even count this is the upper of the middle two: of four values, the third. An
        // empty list throws.
        return sorted[sorted.Count / 2];
    }
}
