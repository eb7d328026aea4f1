/*
 * Flattens the mesh's indexed triangles into loose corners, already tinted and in the view's
 * pixels, and adds them to the frame with the picture.
 */
using System.Runtime.InteropServices;

namespace WennasWay.Platform.Drawing;

/// <summary>Shows a picture stretched over triangles.</summary>
public sealed class MeshRenderer(Picture picture) : Renderer
{
    private readonly List<Vertex> _corners = [];

    public Mesh? Mesh { get; set; }

    protected internal override void Draw(DrawList frame, in Matrix3x2 worldToView)
    {
        if (Mesh is null)
            return;

        var toView = Object.LocalToWorld * worldToView;
        _corners.Clear();
        foreach (var index in Mesh.Triangles)
            _corners.Add(new Vertex(Vector2.Transform(Mesh.Vertices[index], toView), Mesh.Uvs[index], Color));

        // The width of one picture unit in pixels, measured along x only, which tells the scale
        // the picture is needed at.
        var pixelsPerUnit = Vector2.TransformNormal(Vector2.UnitX, Image.ToWorldUnits * toView).Length();
        frame.AddTriangles(CollectionsMarshal.AsSpan(_corners), picture, pixelsPerUnit);
    }
}
