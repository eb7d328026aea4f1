/*
 * Gives the base collider its rectangle in two forms: an outline in world space, and a polygon for
 * the solver with the scale already multiplied in.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace WennasWay.Platform.Physics;

/// <summary>A rectangular collider. Squeezed flat, it stops nothing.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    /// <summary>The solver cannot work with a side shorter than this.</summary>
    private const float ShortestSide = 0.01f;

    public Vector2 Size { get; set => Reshape(ref field, value); } = new(width, height);

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        var half = Size / 2;
        figure.Clear();
        figure.AddPath([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toWorld);
    }

    private protected override IEnumerable<Shape> SolidShapes(Vector2 scale)
    {
        // A mirrored object has a negative scale, which must not make a side negative: a width of
        // 1 at a scale of -0.005 becomes 0.005, too short for a shape.
        var size = Vector2.Abs(Size * scale);
        if (Math.Min(size.X, size.Y) < ShortestSide)
            return [];
        var corners = PolygonTools.CreateRectangle(size.X / 2, size.Y / 2, (Offset * scale).ToSolver(), angle: 0);
        return [new PolygonShape(corners, density: 1)];
    }
}
