namespace WennasWay.Game;

/// <summary>
/// Finds the outlines of a set of boxes. A trace walks from corner to corner with the boxes on its left, so it runs
/// anticlockwise around a group and clockwise around a hole.
/// </summary>
internal sealed class GroundTracer
{
    private const int Sides = 4;

    // Everything here counts anticlockwise, and a corner has the number of the cell to its upper right. Leaving a
    // corner in direction n, the cell on the left is Around[n], and it is that cell's corner n that is being left.
    private static readonly Vector2[] Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];
    private static readonly Vector2[] Around = [new(0, 0), new(-1, 0), new(-1, -1), new(0, -1)];

    private readonly OrderedDictionary<Vector2, ColliderChker> _boxes = [];
    private readonly Vector2 _origin;

    public GroundTracer(IEnumerable<ColliderChker> boxes)
    {
        foreach (var box in boxes)
        {
            if (_boxes.Count == 0)
                _origin = box.Position;
            _boxes.TryAdd(Vector2.Round((box.Position - _origin) / StageGrid.CellSize), box);
        }
    }

    /// <summary>The ways from one corner to the next, anticlockwise.</summary>
    private enum PointDir { RIGHT, UP, LEFT, DOWN }

    /// <summary>For each group of boxes that share sides: its outline in the world, then those of its holes.</summary>
    public IEnumerable<List<List<Vector2>>> TraceGroups()
    {
        foreach (var (first, box) in _boxes)
        {
            if (box.m_bCollided)
                continue;
            var cells = Gather(first);
            cells.ForEach(CheckSurround);

            // A lowest box cannot have a hole below it, so the first trace is the outer one.
            yield return [..
                from cell in cells.Prepend(cells.MinBy(cell => cell.Y))
                from corner in Enumerable.Range(0, Sides)
                where !_boxes[cell].IsDone(corner)
                select DrawOuterLine(cell - Around[corner], Turn((PointDir)corner, -1))];
        }
    }

    private static PointDir Turn(PointDir direction, int quartersLeft) =>
        (PointDir)(((int)direction + quartersLeft + Sides) % Sides);

    private ColliderChker? FindBoxAtPosition(Vector2 cell) => _boxes.GetValueOrDefault(cell);

    private ColliderChker? BoxLeftOf(Vector2 point, PointDir direction) =>
        FindBoxAtPosition(point + Around[(int)direction]);

    private List<Vector2> Gather(Vector2 first)
    {
        List<Vector2> cells = [first];
        _boxes[first].m_bCollided = true;
        for (var i = 0; i < cells.Count; i++)
        {
            foreach (var step in Steps)
            {
                if (FindBoxAtPosition(cells[i] + step) is not { m_bCollided: false } neighbour)
                    continue;
                neighbour.m_bCollided = true;
                cells.Add(cells[i] + step);
            }
        }
        return cells;
    }

    /// <summary>Marks the corners of a box that have boxes all round them.</summary>
    private void CheckSurround(Vector2 cell)
    {
        for (var corner = 0; corner < Sides; corner++)
            _boxes[cell].SetDone(corner, IsBuried(cell - Around[corner]));
    }

    private bool IsBuried(Vector2 point)
    {
        foreach (var offset in Around)
        {
            if (!_boxes.ContainsKey(point + offset))
                return false;
        }
        return true;
    }

    private List<Vector2> DrawOuterLine(Vector2 startPos, PointDir arrival)
    {
        List<Vector2> vertices = [];
        var first = CheckPointDirection(startPos, arrival);
        var (point, direction) = (startPos, first);
        do
        {
            point += Steps[(int)direction];
            arrival = direction;
            direction = CheckPointDirection(point, arrival);
            if (direction != arrival)
                vertices.Add(_origin + (point - new Vector2(0.5f)) * StageGrid.CellSize);
        }
        while (point != startPos || direction != first);
        return vertices;
    }

    /// <summary>
    /// The way on from a corner, which is then done. Where two boxes touch only there, turning left keeps to the one
    /// that the trace came along.
    /// </summary>
    private PointDir CheckPointDirection(Vector2 point, PointDir pointDir)
    {
        var direction = Turn(pointDir, 1);
        while (BoxLeftOf(point, direction) is null || BoxLeftOf(point, Turn(direction, -1)) is not null)
            direction = Turn(direction, -1);

        for (var side = direction; BoxLeftOf(point, side) is { } box; side = Turn(side, 1))
            box.SetDone((int)side, true);
        return direction;
    }
}
