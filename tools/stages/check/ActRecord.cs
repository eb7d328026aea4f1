namespace WennasWay.Tools.Stages;

/// <summary>What happened in one act. Paths have one point a frame, as columns and rows.</summary>
internal sealed class ActRecord(ActMap map)
{
    public ActMap Map => map;
    public List<Vector2> Run { get; } = [];
    public List<Vector2> Replay { get; } = [];
    public List<Vector2> Walk { get; } = [];

    /// <summary>The closest call: the seconds between his clearing something and her reaching it.</summary>
    public float? Spare { get; set; }

    public static float Seconds(int frames) => frames * Clock.RealDelta;

    public static string Describe(Vector2 place) => $"column {place.X:F1}, row {place.Y:F1}";
}
