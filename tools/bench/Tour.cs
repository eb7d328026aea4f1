/*
 * Gathers the costs of frames and loads while the game plays and sums them up afterwards. AddFrame
 * and AddLoad are fed by the run's events. The properties and Describe are for after the play,
 * since the longest load, the worst frame and the busiest act need at least one entry to choose
 * from.
 */
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>Sums up a play of the whole game. It keeps few frames, so as not to swell the memory it measures.</summary>
internal sealed class Tour
{
    private const int WorstKept = 8;
    private const double SlowMs = 8;

    private readonly Dictionary<ActId, (int Frames, long Commands, long Bytes)> _steady = [];
    private readonly PriorityQueue<FrameCost, double> _worst = new();
    private readonly List<double> _loads = [];
    private readonly SortedDictionary<int, long> _megabytesByChapter = [];
    private int _frames, _slowFrames;

    public double LongestLoadMs => _loads.Max();
    public double WorstFrameMs => WorstFrames.First().OwnMs;
    /// <summary>
    /// Whole-number division: 250 commands in 100 frames count as 2, and among equals the first act
    /// found wins.
    /// </summary>
    public ActId BusiestAct => _steady.MaxBy(act => act.Value.Commands / act.Value.Frames).Key;

    /// <summary>
    /// All bytes over all frames, so an act weighs by its length. An average of the acts' averages
    /// would not.
    /// </summary>
    public double BytesPerSteadyFrame =>
        (double)_steady.Values.Sum(act => act.Bytes) / _steady.Values.Sum(act => act.Frames);

    private IEnumerable<FrameCost> WorstFrames =>
        _worst.UnorderedItems.Select(item => item.Element).OrderByDescending(frame => frame.OwnMs);

    public void AddFrame(FrameCost frame)
    {
        _frames++;
        if (frame.OwnMs > SlowMs)
            _slowFrames++;
        _worst.Enqueue(frame, frame.OwnMs);
        // The queue gives up its smallest first, so dropping one whenever there are nine keeps the
        // eight slowest.
        if (_worst.Count > WorstKept)
            _worst.Dequeue();

        if (!frame.IsSteady)
            return;
        // An act not met before starts from zeros.
        var (frames, commands, bytes) = _steady.GetValueOrDefault(frame.Act);
        _steady[frame.Act] = (frames + 1, commands + frame.Commands, bytes + frame.AllocatedBytes);
    }

    public void AddLoad(double milliseconds)
    {
        _loads.Add(milliseconds);
        var (chapter, megabytes) = (StageView.ActId.Stage.Chapter, Environment.WorkingSet / 1_000_000);
        // Keeps the highest reading of each chapter, in whole megabytes.
        _megabytesByChapter[chapter] = Math.Max(_megabytesByChapter.GetValueOrDefault(chapter), megabytes);
    }

    public void Describe(TextWriter notes)
    {
        var worst = WorstFrames.Select(frame =>
            $"{frame.OwnMs:0.0} ms ({frame.CollectingMs:0.0} collecting) in {frame.Act} {frame.Phase}");
        notes.WriteLine($"{_frames} frames and {_loads.Count} loads. The busiest act is {BusiestAct}.");
        notes.WriteLine($"{_slowFrames} took over {SlowMs} ms. The worst: {string.Join(", ", worst)}.");
        notes.WriteLine($"The most MB after a load, by chapter: {string.Join(", ", _megabytesByChapter.Values)}.");
    }
}
