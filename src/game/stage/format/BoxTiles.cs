namespace WennasWay.Game;

/// <summary>Which tile a box shows among its neighbours, and where it has floor blocks.</summary>
public static class BoxTiles
{
    public const int Count = 11;

    /// <summary>The tile without any edge, which floor blocks show too.</summary>
    public const int Inner = 5;

    public const int Lone = 10;

    /// <summary>The floor blocks under a box of the bottom row, which carry the ground out of the picture.</summary>
    public const int FloorDepth = 5;

    /// <summary>
    /// The tile for a box with boxes on those sides. One in the bottom row counts as having a box below.
    /// </summary>
    public static int Variant(bool top, bool left, bool right, bool bottom) => (top, left, right, bottom) switch
    {
        (false, false, false, false) => Lone,
        (false, false, false, true) => 3,
        (false, false, true, false) => 8,
        (false, false, true, true) => 0,
        (false, true, false, false) => 9,
        (false, true, false, true) => 2,
        (false, true, true, _) => 1,
        (true, false, false, false) => 7,
        (true, false, true, false) => 4,
        (true, true, false, false) => 6,
        _ => Inner,
    };

    /// <summary>The tile for a cell, given which cells (column, row from the top) hold boxes.</summary>
    public static int Variant(int column, int row, Func<int, int, bool> isBox) => Variant(
        top: isBox(column, row - 1),
        left: isBox(column - 1, row),
        right: isBox(column + 1, row),
        bottom: row == StageGrid.Rows - 1 || isBox(column, row + 1));

    /// <summary>Where the floor blocks of a box stand: nowhere, unless it is in the bottom row.</summary>
    public static IEnumerable<Vector2> FloorsUnder(Vector2 box) =>
        box.Y < -StageGrid.TopY + StageGrid.HalfCell
            ? Enumerable.Range(1, FloorDepth).Select(depth => box with { Y = box.Y - depth * StageGrid.CellSize })
            : [];
}
