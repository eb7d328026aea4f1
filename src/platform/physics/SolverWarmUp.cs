using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace WennasWay.Platform.Physics;

/// <summary>
/// Balls dropped onto a row of blocks, in a world of its own. Much of the solver's code is compiled only when it first
/// runs, which took most of a frame in the first step of play: a stage's time stands still while it loads, so that
/// step comes after the load.
/// </summary>
internal static class SolverWarmUp
{
    // Enough pairs in touch for every part of the solver's sort.
    private const int Blocks = 12;

    private const float BallRadius = 0.25f;

    public static void Run()
    {
        var world = new Solver.World(new SolverVector(0, -10));
        var ground = world.CreateBody(default);
        for (var i = 0; i < Blocks; i++)
        {
            var (left, right) = (new SolverVector(i, 0), new SolverVector(i + 1, 0));
            ground.CreateFixture(new EdgeShape(left, right) { HasVertex0 = true, Vertex0 = left });
            var block = PolygonTools.CreateRectangle(0.5f, 0.5f, new SolverVector(i + 0.5f, -0.5f), 0);
            ground.CreateFixture(new PolygonShape(block, density: 1));

            var ball = world.CreateBody(new SolverVector(i + 0.5f, BallRadius), 0, Solver.BodyType.Dynamic);
            ball.CreateFixture(new CircleShape(BallRadius, density: 1));
        }

        world.Step(Clock.StepLength);
        ground.SetTransform(new SolverVector(0, -BallRadius), 0);
        world.Step(Clock.StepLength);
    }
}
