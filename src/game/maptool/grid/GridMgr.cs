namespace WennasWay.Game;

/// <summary>
/// The editor's grid, centred on the world's origin. Cells are numbered row by row from the top left; the numbers go
/// on below the bottom row, where the floor blocks stand.
/// </summary>
public sealed partial class GridMgr : Singleton<GridMgr>
{
    public const int m_iXcount = StageGrid.Columns;
    public const int m_iYcount = StageGrid.Rows;
    public const int CellCount = m_iXcount * m_iYcount;

    private const float m_fXsize = StageGrid.CellSize, m_fYsize = StageGrid.CellSize;
    private const float NoLeftEdge = 9999;

    private static readonly Vector2 CellSize = new(m_fXsize, m_fYsize);
    public static readonly Vector2 Extent = CellSize * new Vector2(m_iXcount, m_iYcount);

    /// <summary>The top left corner.</summary>
    private static readonly Vector2 m_fStartPos = Extent * new Vector2(-0.5f, 0.5f);

    /// <summary>The cell under the pointer.</summary>
    public int m_iGridIdx { get; private set; }

    /// <summary>The pointer in the world.</summary>
    public static Vector2 Pointer => Engine.Drawing.MainCamera!.ToWorld(Input.Pointer);

    private static MapToolMgr m_MapToolMgr => MapToolMgr.getInstance;

    /// <summary>A point on a border belongs to the even column or row.</summary>
    public static int GetGridIdx(Vector2 position)
    {
        var cell = (position - m_fStartPos) / CellSize + new Vector2(-0.5f, 0.5f);
        return (int)MathF.Round(cell.X) - (int)MathF.Round(cell.Y) * m_iXcount;
    }

    /// <summary>The centre of a cell.</summary>
    public static Vector2 IdxPos(int index) =>
        m_fStartPos + CellSize * new Vector2(ColumnOf(index) + 0.5f, -RowOf(index) - 0.5f);

    public static int ColumnOf(int index) => index % m_iXcount;

    public static int RowOf(int index) => index / m_iXcount;

    public static bool Contains(Vector2 position) =>
        Rect.Around(Vector2.Zero, Extent - CellSize / 2).Contains(position);

    public static bool ValidIdxCheck(int index) => index is >= 0 and < CellCount;

    /// <summary>The cells of a door that stands at a position, lowest first.</summary>
    public static List<int> GetDoor_AllIdxs(Vector2 position, int size) =>
        [.. Enumerable.Range(0, size).Select(height => GetGridIdx(position) - height * m_iXcount)];

    public static int GetCount_BelowYIdxes(int index) => m_iYcount - 1 - RowOf(index);

    public static float GetLeftiestOfThisMap() =>
        m_MapToolMgr.m_listObjects.Select(tag => tag.m_Object.Position.X).DefaultIfEmpty(NoLeftEdge).Min();

    public static int GetWidthOfIndex_ThisMap()
    {
        var columns = m_MapToolMgr.m_listObjects.Select(tag => ColumnOf(tag.Anchor)).ToList();
        return columns.Append(0).Max() - columns.Append(m_iXcount - 1).Min() + 1;
    }

    /// <summary>
    /// The unbroken run of vacant cells through a vacant one, lowest first: what a door placed there fills.
    /// </summary>
    public static List<int> GetAll_VacantUpperIdx(int index)
    {
        while (IsVacant(index + m_iXcount))
            index += m_iXcount;

        List<int> cells = [];
        for (; IsVacant(index); index -= m_iXcount)
            cells.Add(index);
        return cells;
    }

    public static List<int> GetAll_VacantLowerIdx(int index)
    {
        var below = Enumerable.Range(1, GetCount_BelowYIdxes(index)).Select(depth => index + depth * m_iXcount);
        return [.. below.Where(IsVacant)];
    }

    public void Picking() => m_iGridIdx = GetGridIdx(Pointer);

    protected override void OnStart() => LineMaking();

    private static bool IsVacant(int index) => ValidIdxCheck(index) && !m_MapToolMgr.SeatTakenCheck(index);
}
