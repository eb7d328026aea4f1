/*
 * Describes a circle to the base collider as a centre and a scaled radius, both in world space and
 * for the solver.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace WennasWay.Platform.Physics;

/// <summary>A round collider. It grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        // The path is only the centre point, so the matrix cannot scale the radius.
        figure.Clear(RadiusAt(Object.WorldScale));
        figure.AddPath([Vector2.Zero], toWorld);
    }

    private protected override IEnumerable<Shape> SolidShapes(Vector2 scale) =>
        [new CircleShape(RadiusAt(scale), density: 1) { Position = (Offset * scale).ToSolver() }];

    /// <summary>
    /// At a scale of (-2, 1), a radius of 0.5 becomes 1.
    /// </summary>
    private float RadiusAt(Vector2 scale) => Radius * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
}
