using nkast.Aether.Physics2D.Collision.Shapes;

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
    // Each edge knows its neighbours, so that nothing catches on a joint.
    private protected override IEnumerable<Shape> SolidShapes(Vector2 scale) =>
        from path in _paths
        let points = Array.ConvertAll(path, point => ((point + Offset) * scale).ToSolver())
        from i in Enumerable.Range(0, points.Length)
        select new EdgeShape(points[(i + 1) % points.Length], points[(i + 2) % points.Length])
        {
            HasVertex0 = true,
            Vertex0 = points[i],
            HasVertex3 = true,
            Vertex3 = points[(i + 3) % points.Length],
        };
}
