using nkast.Aether.Physics2D.Collision.Shapes;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace WennasWay.Platform.Physics;

/// <summary>A collider of any form, given as closed paths: its outline first, then its holes.</summary>
public sealed class OutlineCollider : Collider
{
    private readonly List<Vector2[]> _paths = [];

    public IReadOnlyList<IReadOnlyList<Vector2>> Paths => _paths;

    public void AddPath(IReadOnlyList<Vector2> path)
    {
        _paths.Add([.. path]);
        Reshape();
    }

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        figure.Clear();
        foreach (var path in _paths)
            figure.AddPath(path, toWorld);
    }

    // Separate edges, because the solver's chains share a static and are not repeatable when two worlds run at once.
    // Each edge knows its neighbours, so that nothing catches on a joint. Plain loops, which are compiled ahead of
    // time, where a query over the solver's vectors would be compiled in the first step of play.
    private protected override IEnumerable<Shape> SolidShapes(Vector2 scale)
    {
        foreach (var path in _paths)
        {
            var points = new SolverVector[path.Length];
            for (var i = 0; i < path.Length; i++)
                points[i] = ((path[i] + Offset) * scale).ToSolver();
            for (var i = 0; i < points.Length; i++)
            {
                yield return new EdgeShape(points[(i + 1) % points.Length], points[(i + 2) % points.Length])
                {
                    HasVertex0 = true,
                    Vertex0 = points[i],
                    HasVertex3 = true,
                    Vertex3 = points[(i + 3) % points.Length],
                };
            }
        }
    }
}
