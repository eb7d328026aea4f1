/*
 * Checks how bodies move in the physics sandbox: leaps, a run up to a wall, a long fall, kinematic
 * motion and the memory that a run allocates. The constructor lays the ground, and Standing drops
 * a body onto it and lets it settle, so that the tests begin from rest. Run then drives the body
 * one step at a time, and the assertions read its position and velocity between frames.
 */
namespace WennasWay.Tests.Platform;

/// <summary>The figures that every stage is designed on.</summary>
public sealed class MovementTests : IDisposable
{
    private const float Wall = 20;

    private readonly Sandbox _sandbox = new();

    public MovementTests()
    {
        var ground = new OutlineCollider();
        // The floor's top lies at y = 0 up to the wall's face at x = 20. The extra point at x = 2
        // gives a runner who sets out from x = 0 a joint to cross.
        ground.AddPath([new(-5, -1), new(25, -1), new(25, 2), new(Wall, 2), new(Wall, 0), new(2, 0), new(-5, 0)]);
        _sandbox.Add(ground);
    }

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(0.21f, 1000, 1.5f, 4500, 0.65f, 36)]
    [InlineData(0.22f, 1.25f, 2, 10.75f, 1.81f, 52)]
    public void A_leap_has_its_height_and_length(
        float radius, float mass, float gravity, float impulse, float height, int frames)
    {
        var body = Standing(radius, mass, gravity);
        var floor = body.Position.Y;
        body.AddImpulse(new Vector2(0, impulse));

        List<float> heights = [];
        // The height is taken before it is tested, so the landing frame is counted too.
        do
        {
            _sandbox.Advance();
            heights.Add(body.Position.Y - floor);
        }
        while (heights[^1] > 0.01f);

        Assert.Equal(height, heights.Max(), tolerance: 0.01f);
        Assert.Equal(frames, heights.Count);
    }

    [Fact]
    public void She_reaches_her_speed_in_a_second_and_a_wall_stops_her_exactly()
    {
        var her = Standing();
        Run(her, steps: 62);
        Assert.Equal(2, her.Velocity.X, tolerance: 0.05f);

        var nearest = 0f;
        for (var i = 0; i < 700; i++)
        {
            Run(her, steps: 1);
            nearest = Math.Max(nearest, her.Position.X);
        }
        // Her radius is 0.21, so her centre may come at most 0.009 nearer than touching, and must
        // come within 0.02 of it.
        Assert.InRange(Wall - nearest, 0.201f, 0.23f);

        var x = her.Position.X;
        for (var i = 0; i < 300; i++)
        {
            Run(her, steps: 1);
            Assert.Equal(x, her.Position.X);
        }
    }

    [Fact]
    public void A_long_fall_does_not_pass_through_the_ground()
    {
        var body = Standing();
        body.Position = new Vector2(0, 40);
        _sandbox.Advance(200);
        Assert.Equal(0.215f, body.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_kinematic_body_stops_and_then_obeys_only_its_velocity()
    {
        var body = Standing();
        (body.Position, body.Velocity, body.IsKinematic) = (new Vector2(0, 3), Vector2.One, true);
        // Neither the velocity set before the body became kinematic nor this impulse may move it.
        body.AddImpulse(new Vector2(0, 4500));
        _sandbox.Advance(30);
        Assert.Equal(new Vector2(0, 3), body.Position);

        body.Velocity = Vector2.UnitX;
        _sandbox.Advance(60);
        Assert.Equal(1, body.Position.X, tolerance: 0.001f);
    }

    [Fact]
    public void Running_among_triggers_allocates_no_more_than_the_solver_must()
    {
        const int SolverBytesPerStepOnGround = 72;
        for (var i = 0; i < 300; i++)
            _sandbox.Add(new BoxCollider(0.5f, 0.5f) { IsTrigger = true }).At(i / 2f, 0.25f);
        var her = Standing();
        // This run comes before the measurement, so that one-time costs such as compiling methods
        // are not counted.
        Run(her, steps: 120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(her, steps: 120);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 120 * SolverBytesPerStepOnGround);
    }

    private Body Standing(float radius = 0.21f, float mass = 1000, float gravity = 1.5f)
    {
        // The body starts at y = 0.25, just clear of the floor for the radii used here, and has 30
        // frames to come to rest.
        var body = new Body { Mass = mass, GravityScale = gravity };
        _sandbox.Add(body, new CircleCollider(radius)).At(0, 0.25f);
        _sandbox.Advance(30);
        return body;
    }

    private void Run(Body her, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            her.Velocity = her.Velocity with { X = her.Velocity.X < 2 ? her.Velocity.X + 0.05f : 2 };
            _sandbox.Advance();
        }
    }
}
