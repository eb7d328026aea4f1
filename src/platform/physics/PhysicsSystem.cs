/*
 * Moves the solid bodies and finds which colliders touch. Step first brings the solver up to date
 * with changed colliders, then lets it move the bodies between their BeforeStep and AfterStep.
 * Touching solid pairs are read from the solver and trigger pairs from the figures, and both go
 * into the shared Contacts, which then calls the components. CastAll answers rays from the same
 * figures, outside the step.
 */
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace WennasWay.Platform.Physics;

/// <summary>
/// The scene's bodies and colliders. The solver sees only what is solid; triggers, rays and points are tested here, on
/// the objects as they stand at that moment.
/// </summary>
public sealed class PhysicsSystem
{
    private readonly Solver.World _world = new(gravity: default);
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _collidersWithBodies = [];
    private readonly Queue<Collider> _changed = [];
    private readonly Contacts _contacts = new();
    /// <summary>
    /// Reused by each probe, so a figure that Probe returns holds only until the next call.
    /// </summary>
    private readonly Figure _probe = new();
    private long _serial;

    internal PhysicsSystem()
    {
        // The solver asks this by fixture, so a fixture's Tag must hold its Collider.
        _world.ContactManager.ContactFilter = static (a, b) => Owner(a).CanTouch(Owner(b));
        SolverWarmUp.Run();
        _contacts.WarmUp();
    }

    /// <summary>Fills a list with every collider that a ray crosses or starts inside, triggers too.</summary>
    public void CastAll(Vector2 origin, Vector2 direction, float length, List<Collider> hits)
    {
        // Normalizing makes the length count in world units: direction (3, 4) with length 10 ends
        // at (6, 8) from the origin.
        var ray = Probe(origin, origin + Vector2.Normalize(direction) * length);
        hits.Clear();
        foreach (var collider in _colliders)
        {
            if (collider.Figure.Overlaps(ray) && !collider.IsDecoration)
                hits.Add(collider);
        }
    }

    internal Figure Probe(Vector2 from, Vector2 to) => _probe.AsLine(from, to);

    internal void Step()
    {
        while (_changed.TryDequeue(out var collider))
            collider.UpdateSolver(_world);

        _bodies.ForEach(static body => body.BeforeStep());
        _world.Step(Clock.StepLength);
        _bodies.ForEach(static body => body.AfterStep());

        FindCollisions();
        FindOverlaps();
        // Comes last because callbacks may add or remove colliders and bodies, which would break
        // the loops over these lists.
        _contacts.Deliver();
    }

    internal Solver.Body Add(Body body)
    {
        _bodies.Add(body);
        var inSolver = _world.CreateBody(
            body.Position.ToSolver(), float.DegreesToRadians(body.Object.Rotation), Solver.BodyType.Dynamic);
        inSolver.SleepingAllowed = false;
        return inSolver;
    }

    internal void Remove(Body body)
    {
        _bodies.Remove(body);
        _world.Remove(body.InSolver);
    }

    /// <summary>Returns a serial number that no collider has had.</summary>
    internal long Add(Collider collider)
    {
        _colliders.Add(collider);
        // The first serial is 1. Contacts orders the two of a pair by serial, so a pair is the
        // same whichever side found it.
        return ++_serial;
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    internal void SetHasBody(Collider collider, bool hasBody)
    {
        // Removing first keeps a collider in the list at most once, however often this is called.
        _collidersWithBodies.Remove(collider);
        if (hasBody)
            _collidersWithBodies.Add(collider);
    }

    internal void UpdateBeforeStep(Collider collider) => _changed.Enqueue(collider);

    private static Collider Owner(Solver.Fixture fixture) => (Collider)fixture.Tag;

    private void FindCollisions()
    {
        foreach (var body in _bodies)
        {
            for (var edge = body.InSolver!.ContactList; edge is not null; edge = edge.Next)
            {
                // The solver also lists pairs that are merely near. A touching pair of two listed
                // bodies turns up under both, and Contacts drops the second.
                if (edge.Contact.IsTouching)
                    _contacts.Add(Owner(edge.Contact.FixtureA), Owner(edge.Contact.FixtureB));
            }
        }
    }

    private void FindOverlaps()
    {
        foreach (var mover in _collidersWithBodies)
        {
            if (mover.IsDecoration)
                continue;
            var figure = mover.Figure;
            foreach (var other in _colliders)
            {
                // Pairs without a trigger are left to FindCollisions.
                if ((mover.IsTrigger || other.IsTrigger) && other.Figure.Overlaps(figure) && mover.CanTouch(other))
                    _contacts.Add(mover, other);
            }
        }
    }
}
