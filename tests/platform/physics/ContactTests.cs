/*
 * Checks which contacts colliders report and what rays find, with a weightless ball and a box that
 * starts as a trigger. Most tests are a chain of Expect calls, each of which makes a change,
 * advances one frame and compares what the listeners on both objects heard. The steps of a chain
 * depend on each other, because contacts carry over from one frame to the next. The ray tests call
 * the physics directly, without advancing.
 */
namespace WennasWay.Tests.Platform;

public sealed class ContactTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly Listener _ballHeard = new();
    private readonly Listener _boxHeard = new();
    private readonly CircleCollider _ball = new(0.2f);
    private readonly BoxCollider _box = new(1, 1) { IsTrigger = true };

    public ContactTests()
    {
        // The ball hangs under an empty parent, so a test can also move it by moving the parent.
        // It starts at -5, clear of the box at the origin.
        _sandbox.Add().With(new SceneObject("Ball", new Body { GravityScale = 0 }, _ball, _ballHeard).At(-5, 0));
        _sandbox.Add(_box, _boxHeard);
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Both_sides_hear_a_teleported_body_enter_stay_and_leave()
    {
        Expect("");
        Expect("enter", () => _ball.Position = Vector2.Zero);
        Expect("stay", () => _box.Object.At(0.1f, 0).Scaled(2));
        Expect("stay", () => (_box.Size, _box.Offset) = (new Vector2(2, 1), new Vector2(0, 0.1f)));
        // The ball's own place under its parent is unchanged; it leaves the box because the parent
        // carries it to x 10.
        Expect("exit", () => _ball.Object.Parent!.At(10, 0));
        Assert.Equal(new Vector2(10, 0), _ball.Position);
        Expect("enter", () => _box.Position = _ball.Position);
    }

    [Fact]
    public void Switching_a_collider_off_is_no_exit_and_switching_it_on_is_a_new_entry()
    {
        Expect("enter", () => _ball.Position = Vector2.Zero);
        Expect("", () => _box.Enabled = false);
        Expect("enter", () => _box.Enabled = true);
        // Off and on again within one change still counts as a new entry.
        Expect("enter", () => _ball.Object.Inactive().Active = true);
        // Destroying the box does not end the contact at once: this frame still hears "stay", and
        // the next hears nothing.
        Expect("stay", _box.Object.Destroy);
        Expect("");
    }

    [Fact]
    public void A_body_held_in_place_collides_once_with_what_turns_solid_on_it()
    {
        // The box's left edge is at -0.5, so the ball's centre is just inside it.
        var inside = new Vector2(-0.45f, 0);
        Expect("enter", () => _ball.Position = inside);
        Expect("exit collide", () => _box.IsTrigger = false);
        // Putting the ball back and stretching the box is no new collision, as the two never
        // parted. Only after the ball has been away at -5 does its return collide again.
        Expect("", () => (_ball.Position, _box.Object.LocalScale) = (inside, new Vector2(1, 1.1f)));
        Expect("", () => _ball.Position = new Vector2(-5, 0));
        Expect("collide", () => _ball.Position = inside);
        Expect("", () => _box.Object.Scaled(1, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pair_ignored_while_inactive_stays_ignored(bool trigger)
    {
        (_box.IsTrigger, _box.Object.Active) = (trigger, false);
        _ball.Ignore(_box);
        Expect("", () => (_box.Object.Active, _ball.Position) = (true, Vector2.Zero));
        // For the solid case this shows that the ball was not pushed out either.
        Assert.Equal(Vector2.Zero, _ball.Position);
    }

    /// <summary>
    /// The box's top is at 0.5 and the ray is 0.24 long: from 0.73 it gets down to 0.49 and hits,
    /// from 0.75 only to 0.51. A ray along the side at x 0.5 still hits.
    /// </summary>
    [Theory]
    [InlineData(0, 0.73f, true)]
    [InlineData(0, 0.75f, false)]
    [InlineData(0, 0.3f, true)]
    [InlineData(0.5f, 0.6f, true)]
    [InlineData(0.51f, 0.6f, false)]
    public void A_ray_finds_what_it_reaches_or_starts_inside_without_waiting_for_a_step(float x, float y, bool found)
    {
        // The list starts with the ball in it to show that CastAll drops what was there before.
        List<Collider> hits = [_ball];
        _box.Position = new Vector2(30, 0);
        _sandbox.Engine.Physics.CastAll(new Vector2(30 + x, y), -Vector2.UnitY, 0.24f, hits);
        Assert.Equal(found ? [_box] : [], hits);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, -0.8f, true)]
    [InlineData(1, 0, true)]
    [InlineData(1.5f, 0, true)]
    public void In_a_closed_room_a_ray_finds_the_ground_only_where_it_reaches_it(float x, float y, bool found)
    {
        var ground = new OutlineCollider();
        ground.AddPath([new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)]);
        // This path runs the opposite way round to the outer one and cuts a room from -1 to 1 out
        // of the ground. From y -0.8 the ray gets to -1.04, past the floor at -1; from the middle
        // it ends at -0.24 and finds nothing.
        ground.AddPath([new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)]);
        _sandbox.Add(ground).At(30, 0);

        List<Collider> hits = [];
        _sandbox.Engine.Physics.CastAll(new Vector2(30 + x, y), -Vector2.UnitY, 0.24f, hits);
        Assert.Equal(found ? [ground] : [], hits);
    }

    [Theory]
    [InlineData(false, "start enter")]
    [InlineData(true, "")]
    public void A_trigger_made_on_a_body_in_a_step_hears_nothing_before_its_start(bool destroyedAtOnce, string heard)
    {
        List<string> events = [];
        var trigger = new SceneObject("Trigger", new BoxCollider(1, 1) { IsTrigger = true }, new Probe("", events));
        // The trigger is made from inside a step, on top of the ball, so the contact is there
        // before the trigger has started.
        _sandbox.Add().Add(new Probe("maker", [])).On["step"] = () =>
        {
            _sandbox.Engine.Scenes.Add(trigger).Position = _ball.Position;
            if (destroyedAtOnce)
                trigger.Destroy();
        };

        _sandbox.Advance();

        // Each event loses its first character, and only "start" and "enter" are compared, in the
        // order they came.
        Assert.Equal(heard, string.Join(' ', events.Select(e => e[1..]).Where(e => e is "start" or "enter")));
    }

    [Fact]
    public void A_lasting_collider_does_not_hold_on_to_all_that_it_ever_ignored()
    {
        _box.Ignore(_ball);
        _ball.Object.Destroy();
        _sandbox.Advance();

        // Ignoring another collider is what gives the box occasion to forget the destroyed one.
        _box.Ignore(new CircleCollider(1));

        Assert.False(_box.Ignores(_ball));
    }

    /// <summary>
    /// Both listeners must have heard exactly the same; an empty string means that neither heard
    /// anything.
    /// </summary>
    private void Expect(string heard, Action? change = null)
    {
        change?.Invoke();
        _sandbox.Advance();
        Assert.Equal((heard, heard), (_ballHeard.Take(), _boxHeard.Take()));
    }

    private sealed class Listener : Component
    {
        private readonly List<string> _heard = [];

        public string Take()
        {
            var heard = string.Join(' ', _heard);
            // Cleared on each call, so that an Expect sees only what its own frame brought.
            _heard.Clear();
            return heard;
        }

        protected override void OnTriggerEnter(Collider other) => _heard.Add("enter");

        protected override void OnTriggerStay(Collider other) => _heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => _heard.Add("exit");

        protected override void OnCollisionEnter(Collider other) => _heard.Add("collide");
    }
}
