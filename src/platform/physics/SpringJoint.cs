using nkast.Aether.Physics2D.Dynamics.Joints;

namespace WennasWay.Platform.Physics;

/// <summary>A spring from this object's body to another, at rest at the distance that they start at.</summary>
/// <param name="frequency">How many times a second it swings.</param>
/// <param name="damping">From 0, which swings for ever, to 1, which does not swing at all.</param>
public sealed class SpringJoint(Body other, float frequency, float damping) : Component
{
    private DistanceJoint? _joint;
    private float _length;

    protected override void OnCreate() => _length = Vector2.Distance(Position, other.Position);

    protected override void OnStep()
    {
        // The solver drops a joint with either of its bodies, so it is made again when they return.
        var (a, b) = (Get<Body>().InSolver, other.InSolver);
        if (a is null || b is null || (_joint?.BodyA, _joint?.BodyB) == (a, b))
            return;

        _joint = new DistanceJoint(a, b, anchorA: default, anchorB: default)
        {
            Length = _length,
            Frequency = frequency,
            DampingRatio = damping,
        };
        a.World.Add(_joint);
    }
}
