using System.Runtime.InteropServices;

namespace WennasWay.Platform.Drawing;

/// <summary>One frame's picture, from back to front. What cannot be seen is left out.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<Vertex> _vertices = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the view that what is added next may cover.</summary>
    public Rect Clip { get; set; } = View.Bounds;

    public void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        (Background, Clip) = (Color.Black, View.Bounds);
    }

    public void Add(Image image, in Matrix3x2 toView, Color tint) => Add(image, image.Bounds, toView, tint, Shading.None);

    /// <summary>Adds a rectangle of an image, or of plain colour if there is none.</summary>
    public void Add(Image? image, Rect area, in Matrix3x2 toView, Color tint, Shading shading)
    {
        if (tint.A > 0 && area.Transform(toView).Overlaps(Clip))
            _commands.Add(new DrawCommand(image, area, toView, tint, shading, Clip, default));
    }

    /// <summary>Adds triangles of plain colour, three vertices to each.</summary>
    public void AddTriangles(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        var first = _vertices.Count;
        _vertices.AddRange(vertices);
        _commands.Add(new DrawCommand { Clip = Clip, Triangles = first.._vertices.Count });
    }
}
