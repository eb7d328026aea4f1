namespace WennasWay.Game;

/// <summary>What she leaves a chapter by, and is set down from in the next.</summary>
/// <param name="Inside">The skeleton behind her, which has the bone that she rides on.</param>
/// <param name="Outside">The skeleton in front of her, if there is one.</param>
/// <param name="RunningClip">Its idling sound in the "trans" group. Its departure is the next clip.</param>
public sealed record Vehicle(string Inside, string? Outside, int? RunningClip)
{
    private const int HomeDoorClip = 9;

    private static readonly Vehicle[] ByChapter =
    [
        new("tram_atlas/Tram_in", "tram_atlas/Tram_out", 7)
        {
            GoalShift = new(0.25f, -0.25f), ArrivalShift = new(-3, 0), Exhaust = Vector2.Zero, SeatHeight = 0.5f,
        },
        new("train_atlas/Train_in", "train_atlas/Train_out", 5)
        {
            GoalShift = new(0.25f, 0), ArrivalShift = new(-2.75f, 0.25f), Exhaust = new(0, 0.096f), SeatHeight = 0.5f,
        },
        new("bus_atlas/Bus_in", "bus_atlas/Bus_out", 1)
        {
            GoalShift = new(0.25f, -0.25f), ArrivalShift = new(-3, 0), Exhaust = new(0, 0.175f), SeatHeight = 0.5f,
            TriggerOffset = new(-0.25f, 0),
        },
        new("carriage_atlas/Carriage", null, 3)
        {
            GoalShift = new(0.75f, -0.25f), ArrivalShift = new(-3, 0), Exhaust = new(0.637f, 0.122f),
            SeatHeight = 0.25f, TriggerOffset = new(-0.7f, 0),
        },
        new("ending_atlas/Home_door/Home_door", "ending_atlas/Home_out/Home_out", null) { GoalShift = new(0, -0.25f) },
    ];

    /// <summary>From the goal's cell to where it stands.</summary>
    public Vector2 GoalShift { get; private init; }

    /// <summary>From her start in the next chapter to where it stands.</summary>
    public Vector2 ArrivalShift { get; private init; }

    public Vector2 TriggerOffset { get; private init; }
    public Vector2? Exhaust { get; private init; }

    /// <summary>How far above its body she is held. Her home holds her nowhere.</summary>
    public float? SeatHeight { get; private init; }

    public int DepartureClip => RunningClip + 1 ?? HomeDoorClip;

    public static Vehicle Ending(int chapter) => ByChapter[chapter - 1];

    /// <summary>Gives the two skeletons its data, and starts its sound.</summary>
    public void Show(Skeleton inside, Skeleton outside, AudioSource audio)
    {
        inside.Data = Load(Inside);
        outside.Data = Load(Outside);
        outside.Object.Active = Outside is not null;
        if (RunningClip is { } clip)
            audio.PlayUnlessMuted(AudioMgr.getInstance.m_sound_Transport[clip]);
    }

    private static SkeletonData? Load(string? name) =>
        name is null ? null : Engine.Current.Resources.Skeleton(Figures.PathOf($"transport/{name}"));
}
