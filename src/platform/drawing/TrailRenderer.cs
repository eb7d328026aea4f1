/*
 * Keeps the places its object has lately been, oldest first, and draws them as a ribbon.
 * OnLateFrame drops points from the front of the list and adds the current position at the end, so
 * index 0 is the tail. Draw asks SectionAt for the left edge, middle and right edge at each point,
 * and joins neighbouring sections with triangles.
 */
namespace WennasWay.Platform.Drawing;

/// <summary>A soft ribbon behind its moving object, which narrows and fades towards its tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MaxPoints = 64;
    private const int VerticesPerSegment = 12;

    // Points closer than this give the ribbon no direction to lie across.
    private const float MinSpacing = 0.02f;

    private readonly List<(Vector2 Position, double LeftAt)> _points = new(MaxPoints);

    /// <summary>How long a point lasts, in seconds of game time. Zero or less empties the trail at once.</summary>
    public float Lifetime
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                _points.Clear();
        }
    } = 0.25f;

    /// <summary>Its width at the object, in world units.</summary>
    public float Width { get; set; } = 0.3f;

    protected override void OnLateFrame()
    {
        var now = Time.Now;
        // A full list gives up its oldest point too, so the add below never exceeds MaxPoints,
        // which also bounds the stackalloc in Draw.
        while (_points.Count == MaxPoints || (_points.Count > 0 && now - _points[0].LeftAt >= Lifetime))
            _points.RemoveAt(0);
        if (Lifetime > 0 && (_points.Count == 0 || Vector2.Distance(_points[^1].Position, Position) >= MinSpacing))
            _points.Add((Position, now));
    }

    protected override void OnDisable() => _points.Clear();

    protected internal override void Draw(DrawList frame, in Matrix3x2 worldToView)
    {
        if (_points.Count < 2)
            return;

        Span<Vertex> vertices = stackalloc Vertex[(_points.Count - 1) * VerticesPerSegment];
        var tail = SectionAt(0, worldToView);
        for (var i = 1; i < _points.Count; i++)
        {
            var head = SectionAt(i, worldToView);
            // Four triangles, two on each side of the middle line, so that alpha falls from the
            // middle to zero at both edges.
            ReadOnlySpan<Vertex> segment =
            [
                tail.Left, head.Left, head.Middle, tail.Left, head.Middle, tail.Middle,
                tail.Right, head.Right, head.Middle, tail.Right, head.Middle, tail.Middle,
            ];
            segment.CopyTo(vertices[((i - 1) * VerticesPerSegment)..]);
            tail = head;
        }
        frame.AddTriangles(vertices);
    }

    private (Vertex Left, Vertex Middle, Vertex Right) SectionAt(int index, in Matrix3x2 worldToView)
    {
        var (position, leftAt) = _points[index];
        // Lifetime is above zero here, since otherwise the list is empty. With 0.25, a point left
        // 0.1 seconds ago has 0.6 of its life.
        var life = Math.Max(0, 1 - (float)(Time.Now - leftAt) / Lifetime);
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        // The floor on the length avoids dividing by zero where the trail doubles back on itself.
        var across = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), MinSpacing) * (Width / 2 * life);
        return (
            new Vertex(Vector2.Transform(position + across, worldToView), default, Color.WithAlpha(0)),
            new Vertex(Vector2.Transform(position, worldToView), default, Color.WithAlpha(Color.A * life)),
            new Vertex(Vector2.Transform(position - across, worldToView), default, Color.WithAlpha(0)));
    }
}
