namespace WennasWay.Platform.Drawing;

/// <summary>Triangles with a picture's coordinates at their corners. Its owner may move the vertices.</summary>
/// <param name="Vertices">In its object's units.</param>
/// <param name="Uvs">For each vertex, from (0, 0) at the picture's top left corner to (1, 1).</param>
/// <param name="Triangles">Three indices of vertices to each.</param>
public sealed record Mesh(Vector2[] Vertices, Vector2[] Uvs, int[] Triangles);
