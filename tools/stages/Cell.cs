namespace WennasWay.Tools.Stages;

/// <summary>A cell of an act. Columns count from 1 at the left, and rows from 1 at the bottom.</summary>
public readonly record struct Cell(int Column, int Row)
{
    private static readonly Vector2 First = new(0, -StageGrid.TopY);

    /// <summary>Its centre, in the act's own units.</summary>
    public Vector2 Position => First + (new Vector2(Column, Row) - Vector2.One) * StageGrid.CellSize;

    /// <summary>A position in an act as a column and a row, which are whole numbers at a cell's centre.</summary>
    public static Vector2 Coordinates(Vector2 position) => (position - First) / StageGrid.CellSize + Vector2.One;

    public static Cell At(Vector2 position)
    {
        var place = Vector2.Round(Coordinates(position));
        return new Cell((int)place.X, (int)place.Y);
    }

    public Cell Step(int right, int up) => new(Column + right, Row + up);

    public override string ToString() => $"column {Column}, row {Row}";
}
