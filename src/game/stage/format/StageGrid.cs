namespace WennasWay.Game;

/// <summary>The measures of the grid that every act is laid out on.</summary>
public static class StageGrid
{
    /// <summary>The width and height of a cell, in world units.</summary>
    public const float CellSize = 0.5f;

    public const float HalfCell = CellSize / 2;
    public const int Columns = 151;
    public const int Rows = 17;

    /// <summary>The height of the top row's centre; the bottom row's is as far below 0.</summary>
    public const float TopY = (Rows - 1) * CellSize / 2;
}
