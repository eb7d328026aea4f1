/*
 * Samples both characters' places on each frame and files them under the current act. Watch is to
 * be called once a frame; it notices when his turn begins, and from then on also times how long
 * each spike and door has been safe. Mishap reads those same records to put a failure into words,
 * so it must be asked before the next turn clears them.
 */
using static WennasWay.Game.PLAYER_STATUS;
using static WennasWay.Tools.StageView;

namespace WennasWay.Tools.Stages;

/// <summary>Watches a stage being played, frame by frame, and can say why an attempt failed.</summary>
internal sealed class Recorder(IEnumerable<ActMap> maps)
{
    /// <summary>In cells, from centre to centre: she is about to touch it.</summary>
    private const float Reach = 1;

    private const int StalledFrames = 30;

    private readonly List<Hazard> _hazards = [];
    private PLAYER_STATUS? _lastPhase;
    private bool _crashed;

    public IReadOnlyList<ActRecord> Acts { get; } = [.. maps.Select(map => new ActRecord(map))];

    private ActRecord Current => Acts[ActNumber - 1];

    public void Watch()
    {
        // Only the change of phase starts a turn. A further attempt therefore drops the paths of
        // the one before, while her run is kept.
        if (Phase == GUARDIAN && _lastPhase != GUARDIAN)
            BeginHisTurn();
        _lastPhase = Phase;
        // The crash is remembered, since the phase may have moved on by the time Mishap is asked.
        _crashed |= Phase == WENNA_CRASH;
        // Frames in which time stands still are not recorded, or the seconds counted from the
        // paths would come out too long.
        if (Engine.Current.Time.Scale == 0 || PlaceOf(Daughter) is not { } her)
            return;

        if (Phase == RUNNER)
        {
            Current.Run.Add(her);
            if (CurrentStage.IsFinale && Father is { IsActive: true } him)
                Current.Walk.Add(PlaceOf(him)!.Value);
        }
        else if (Phase == GUARDIAN)
        {
            Current.Replay.Add(her);
            Current.Walk.Add(PlaceOf(Father)!.Value);
            TimeHazards(her);
        }
    }

    /// <summary>What led to the restart that has just happened.</summary>
    public string Mishap()
    {
        var act = Current;
        // Nothing replayed means that the failure came during her own run. In the finale he moves
        // during it too, so his path is looked at first: an end below row 0 means that he fell.
        if (act.Replay.Count == 0)
        {
            var stalled = act.Run.TakeLast(StalledFrames).All(place => place.X == act.Run[^1].X);
            var what = act.Walk is [.., { Y: < 0 }] ? $"he {Fall(act.Walk)}"
                : stalled ? $"she stalled at {ActRecord.Describe(act.Run[^1])}"
                : $"she {Fall(act.Run)}";
            return $"act {ActNumber}, her run, {ActRecord.Seconds(act.Run.Count):F1} s: {what}";
        }

        var when = $"act {ActNumber}, his turn, {ActRecord.Seconds(act.Walk.Count):F1} s";
        if (!_crashed)
            return $"{when}: he {Fall(act.Walk)}; she was at {ActRecord.Describe(act.Replay[^1])}";
        var hit = _hazards.MinBy(hazard => hazard.DistanceTo(act.Replay[^1]))!;
        return $"{when}: she hit the {hit.Name} at {hit.Cell}; he was at {ActRecord.Describe(act.Walk[^1])}";
    }

    /// <summary>
    /// With no flight in the path, the default one starts at 0, and the path's first place is named
    /// instead.
    /// </summary>
    private static string Fall(List<Vector2> path) =>
        $"fell or left the view at {ActRecord.Describe(path[^1])}, "
        + $"after leaving {ActRecord.Describe(path[Flight.In(path).LastOrDefault().Start])}";

    private void BeginHisTurn()
    {
        Current.Walk.Clear();
        Current.Replay.Clear();
        _crashed = false;
        _hazards.Clear();
        var scenes = Engine.Current.Scenes;
        _hazards.AddRange(scenes.FindAll<Spike>().Select(spike =>
            new Hazard("spike", spike.Object, 1, () => spike.m_bPressed)));
        _hazards.AddRange(scenes.FindAll<R_Door>().Select(door =>
            new Hazard("door", door.Object, door.Get<DoorPosFixer>().m_fSize, () => door.m_bOpenDoor)));
    }

    private void TimeHazards(Vector2 her)
    {
        foreach (var hazard in _hazards)
        {
            // A hazard that turns unsafe starts again from 0. Only a safe one within reach of her
            // counts, and the act keeps the smallest time seen.
            hazard.SafeFrames = hazard.IsSafe() ? hazard.SafeFrames + 1 : 0;
            if (hazard.SafeFrames > 0 && hazard.DistanceTo(her) < Reach)
                Current.Spare = Math.Min(Current.Spare ?? float.MaxValue, ActRecord.Seconds(hazard.SafeFrames));
        }
    }

    /// <summary>A spike or a door, and for how many frames it has been safe to pass.</summary>
    private sealed record Hazard(string Name, SceneObject Thing, float Height, Func<bool> IsSafe)
    {
        private readonly Vector2 _centre = PlaceOf(Thing)!.Value;

        public int SafeFrames { get; set; }

        /// <summary>
        /// The lowest cell of the hazard: a door of height 3 centred on row 4 covers rows 3 to 5
        /// and is named by row 3.
        /// </summary>
        public Cell Cell => new((int)MathF.Round(_centre.X), (int)MathF.Round(_centre.Y - (Height - 1) / 2));

        /// <summary>
        /// Measures to the nearest point of the line between the lowest and the highest cell's
        /// centre. For that same door, a place in its column at row 6 is 1 away, not 2.
        /// </summary>
        public float DistanceTo(Vector2 place)
        {
            var half = new Vector2(0, (Height - 1) / 2);
            return Vector2.Distance(place, Vector2.Clamp(place, _centre - half, _centre + half));
        }
    }
}
