namespace WennasWay.Tools.Stages;

/// <summary>The frames of a path from leaving level ground to finding it again: a jump, a bounce or a drop.</summary>
internal readonly record struct Flight(int Start, int End)
{
    /// <summary>A path that keeps its height for this many frames is on the ground, and not atop an arc.</summary>
    private const int LevelFrames = 4;

    private const float LevelTolerance = 0.012f;
    private const float LeastHeight = 0.3f;

    public static IEnumerable<Flight> In(List<Vector2> path)
    {
        var start = 0;
        for (var frame = LevelFrames; frame < path.Count; frame++)
        {
            var isLevel = Height(path[(frame - LevelFrames)..(frame + 1)]) < LevelTolerance;
            if (!isLevel && frame < path.Count - 1)
                continue;
            var end = isLevel ? frame - LevelFrames : frame;
            if (end > start && Height(path[start..(end + 1)]) > LeastHeight)
                yield return new Flight(start, end);
            start = frame;
        }
    }

    public string Describe(List<Vector2> path) =>
        $"{ActRecord.Seconds(Start),5:F1} s  from {Short(path[Start])}"
        + $"  top {Short(path[Start..End].MaxBy(place => place.Y))}  to {Short(path[End])}";

    private static string Short(Vector2 place) => $"({place.X:F1}, {place.Y:F1})";

    private static float Height(List<Vector2> part) => part.Max(place => place.Y) - part.Min(place => place.Y);
}
