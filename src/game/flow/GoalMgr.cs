/*
 * Ends an act when she touches the goal. OnStart gives the goal one of three forms: a labelled one
 * outside the built-in stages, a vehicle, or an unseen trigger. OnTriggerEnter then acts by form:
 * a vehicle takes her aboard and calls Clear only when its departure animation completes, an
 * unseen goal calls Clear at once, and a labelled one starts the rewind of her run.
 */
namespace WennasWay.Game;

/// <summary>The end of an act. At the end of a chapter it is a vehicle, which carries her off first.</summary>
public sealed class GoalMgr : Component
{
    /// <summary>Lifts the trigger of an unseen goal, so that she cannot jump over it.</summary>
    private const float TriggerLift = 0.75f;

    private static readonly Vector2 HomeInsidePlace = new(-1.25f, 0.7f);

    private Vehicle? _vehicle;
    private Skeleton skelAnim_in = null!;
    private Skeleton skelAnim_out = null!;
    private SceneObject TransportBody = null!;
    private AudioSource _audio = null!;

    /// <summary>The part of a vehicle that stands in front of her.</summary>
    public required SceneObject Outside { get; init; }

    /// <summary>The dust that a vehicle kicks up, where it has any.</summary>
    public required SceneObject Exhaust { get; init; }

    /// <summary>Brings a vehicle that left in her turn back for his.</summary>
    public void ResetVehicle()
    {
        // Only a vehicle has an animation to bring back; the other forms are left as they are.
        if (_vehicle is not null)
            Animate("idle", loop: true);
    }

    protected override void OnStart()
    {
        skelAnim_in = Get<Skeleton>();
        skelAnim_out = Outside.Get<Skeleton>();
        _audio = Get<AudioSource>();
        if (!CurrentStage.IsBuiltIn)
        {
            NumberLabel.Show(Object, "G", Color.Yellow);
        }
        else if (CurrentStage.IsVehicleAct)
        {
            Become(Vehicle.Ending(CurrentStage.Chapter));
        }
        else
        {
            skelAnim_in.Visible = false;
            Get<BoxCollider>().Offset = new Vector2(0, TriggerLift);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var phase = CurrentStage.Phase;
        // Setting WENNA_EXIT or FLASHBACK below also closes this check, so a second touch during
        // the departure or the rewind does nothing.
        if (!other.IsDaughter || phase is not (PLAYER_STATUS.RUNNER or PLAYER_STATUS.GUARDIAN))
            return;

        if (_vehicle is not null)
        {
            Run(other.Get<Runner>().WennaOnBoard(TransportBody, _vehicle.SeatHeight));
            // StartVehicle gets the phase read on entry, because the next line overwrites it and
            // OnDeparted has to put it back before Clear.
            StartVehicle(phase);
            CurrentStage.Phase = PLAYER_STATUS.WENNA_EXIT;
        }
        else if (CurrentStage.IsBuiltIn)
        {
            GameMgr.getInstance.Clear();
        }
        else if (phase == PLAYER_STATUS.RUNNER)
        {
            CurrentStage.Phase = PLAYER_STATUS.FLASHBACK;
            // The phase is asked for anew at each call, so the effect can tell when the rewind is
            // over.
            Run(AudioMgr.getInstance.RewindEffect(() => CurrentStage.Phase == PLAYER_STATUS.FLASHBACK));
        }
    }

    private void Become(Vehicle vehicle)
    {
        _vehicle = vehicle;
        // Show loads the skeleton data, so it comes before the bone and the skins that depend on
        // it.
        vehicle.Show(skelAnim_in, skelAnim_out, _audio);
        skelAnim_in.Enabled = true;
        TransportBody = skelAnim_in.FollowBone("body");
        // The shift is added to the present place, so a second call would move the goal again.
        LocalPosition += vehicle.GoalShift;
        Get<BoxCollider>().Offset = vehicle.TriggerOffset;

        // Zero is still a place: the tram's exhaust shows at (0, 0), while the home door has null
        // and leaves Exhaust untouched.
        if (vehicle.Exhaust is { } exhaust)
            Exhaust.At(exhaust.X, exhaust.Y).Active = true;
        if (CurrentStage.IsFinale)
        {
            skelAnim_in.Skin = skelAnim_out.Skin = "home";
            Resources.Template(Prefabs.HomeInside).Instantiate(Object).LocalPosition = HomeInsidePlace;
        }
    }

    private void StartVehicle(PLAYER_STATUS en_status)
    {
        Animate(CurrentStage.IsFinale ? "ending" : "start", loop: false);
        _audio.Stop();
        Sfx.Play(_audio, Sfx.Transport, _vehicle!.DepartureClip);
        skelAnim_in.Completed += OnDeparted;

        void OnDeparted(string animation)
        {
            // The handler removes itself, or the next animation to complete, such as the idle loop
            // after ResetVehicle, would clear the act again.
            skelAnim_in.Completed -= OnDeparted;
            CurrentStage.Phase = en_status;
            GameMgr.getInstance.Clear();
        }
    }

    private void Animate(string animation, bool loop)
    {
        skelAnim_in.Play(animation, loop);
        // The carriage has no outer skeleton, so there is no data to play.
        if (skelAnim_out.Data is not null)
            skelAnim_out.Play(animation, loop);
    }
}
