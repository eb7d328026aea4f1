/*
 * Redraws a square mesh each frame from where its child bodies stand. OnCreate works out the grid
 * spacing and hands over the mesh, and OnEnable starts the loop that moves the vertices in place.
 */
using static WennasWay.Game.SoftBodyTemplate;

namespace WennasWay.Game;

/// <summary>A wobbling square: a picture stretched over a ring of sprung bodies, which are its children.</summary>
public sealed class SoftBody : Component
{
    private const int Quads = 5;
    private const int Lines = Quads + 1;

    private float m_fQuadSize;

    /// <summary>Half the side of the square.</summary>
    public required float m_fSize { get; init; }

    public Mesh m_Mesh { get; } = MakeMesh();

    protected override void OnCreate()
    {
        m_fQuadSize = m_fSize * 2 / Quads;
        Get<MeshRenderer>().Mesh = m_Mesh;
    }

    protected override void OnEnable() => Run(VertexMapping());

    /// <summary>
    /// The grid has 6 by 6 vertices, all at zero until the first pass of VertexMapping. The last
    /// column and row start no square, which leaves 25 squares of two triangles each.
    /// </summary>
    private static Mesh MakeMesh()
    {
        var indices = Enumerable.Range(0, Lines * Lines).ToList();
        return new Mesh(
            new Vector2[indices.Count],
            [.. indices.Select(v => new Vector2(v % Lines, v / Lines) / Quads)],
            [.. indices.Where(v => v % Lines < Quads && v / Lines < Quads)
                .SelectMany<int, int>(v => [v, v + 1, v + Lines, v + Lines, v + 1, v + Lines + 1])]);
    }

    private IEnumerable<Wait> VertexMapping()
    {
        // The radius is read once from the top child and used for all four sides, until the loop
        // is started anew.
        var radius = Object[Top].Get<CircleCollider>().Radius;
        while (true)
        {
            var up = Object[Top].LocalPosition;
            // The vertices are laid out upright and then turned to follow the top child. At (0, 1)
            // the angle is zero, and at (-1, 0) it is a quarter turn anticlockwise.
            var turn = Matrix3x2.CreateRotation(MathF.Atan2(-up.X, up.Y));
            for (var v = 0; v < m_Mesh.Vertices.Length; v++)
            {
                var upright = new Vector2(Line(v % Lines, Left, Right, radius), -Line(v / Lines, Top, Bottom, radius));
                m_Mesh.Vertices[v] = Vector2.Transform(upright, turn);
            }
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Where a line of vertices stands: three follow the child on one side, and three its opposite.</summary>
    private float Line(int line, int firstChild, int lastChild, float radius)
    {
        var (sign, child, depth) = line < Lines / 2 ? (-1, firstChild, line) : (1, lastChild, Quads - line);
        // With a size of 1 the spacing is 0.4. For a child 0.6 away with radius 0.4, the lines
        // stand at 1, 0.6 and 0.2 from the centre.
        var inset = depth switch { 0 => -radius, 1 => m_fQuadSize - radius, _ => m_fQuadSize };
        return sign * (Object[child].LocalPosition.Length() - inset);
    }
}
