using System.Runtime.InteropServices;

namespace WennasWay.Platform.Drawing;

/// <summary>One frame's picture, from back to front. What cannot be seen is left out.</summary>
public sealed class DrawList
{
    private static readonly Rect Surroundings = View.Bounds.Inflate(View.Bounds.Size);

    private readonly List<DrawCommand> _commands = [];
    private readonly List<DrawCommand> _upcoming = [];
    private readonly List<Vertex> _vertices = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Images that are not seen now but may be soon, for the window to prepare.</summary>
    public ReadOnlySpan<DrawCommand> Upcoming => CollectionsMarshal.AsSpan(_upcoming);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the view that what is added next may cover.</summary>
    public Rect Clip { get; set; } = View.Bounds;

    public void Clear()
    {
        _commands.Clear();
        _upcoming.Clear();
        _vertices.Clear();
        (Background, Clip) = (Color.Black, View.Bounds);
    }

    public void Add(Image image, in Matrix3x2 toView, Color tint, Shading? shading = null) =>
        Add(new DrawCommand(image, image.Bounds, toView, tint, shading ?? Shading.None, Clip, default));

    /// <summary>Adds a rectangle of plain colour.</summary>
    public void Add(Rect area, in Matrix3x2 toView, Color color) =>
        Add(new DrawCommand(null, area, toView, color, Shading.None, Clip, default));

    /// <summary>Says that an image will be needed, at the size that a matrix gives it.</summary>
    internal void Expect(Image image, in Matrix3x2 toView) =>
        _upcoming.Add(new DrawCommand(image, image.Bounds, toView, Color.White, Shading.None, Clip, default));

    /// <summary>Adds triangles, three vertices to each.</summary>
    internal void AddTriangles(ReadOnlySpan<Vertex> vertices, Image? image = null, float pixelsPerUnit = 1)
    {
        if (vertices.IsEmpty)
            return;
        var first = _vertices.Count;
        _vertices.AddRange(vertices);
        var (area, toView) = (image?.Bounds ?? default, Matrix3x2.CreateScale(pixelsPerUnit));
        _commands.Add(new DrawCommand(image, area, toView, Color.White, Shading.None, Clip, first.._vertices.Count));
    }

    private void Add(in DrawCommand command)
    {
        var area = command.Area.Transform(command.ToView);
        if (command.Tint.A > 0 && area.Overlaps(Clip))
            _commands.Add(command);
        else if (command.Image is not null && area.Overlaps(Surroundings))
            _upcoming.Add(command);
    }
}
