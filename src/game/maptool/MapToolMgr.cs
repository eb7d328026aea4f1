namespace WennasWay.Game;

/// <summary>The level editor: what has been placed, the current tool, and what pointer and keys do.</summary>
public sealed partial class MapToolMgr : Singleton<MapToolMgr>
{
    public const string MapNameInput = "MapName";
    public const string CursorName = "CellCursor";

    private static readonly (Key Key, string PaletteObject)[] ToolKeys =
    [
        (Key.D1, PaletteNames.Players), (Key.D2, PaletteNames.Boxes),
        (Key.D3, PaletteNames.Doors), (Key.D4, PaletteNames.Eraser),
    ];

    /// <summary>Where the pointer was when it last painted or erased, while the button stays down.</summary>
    private Vector2? _strokeEnd;

    /// <summary>
    /// The current tool; null is the eraser. Choosing another ends the selection and any link in the making; choosing
    /// the same one again changes nothing.
    /// </summary>
    public EditorTool? m_CurPref
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            EndLink();
        }
    }

    public DrawBtn? m_CurSelObjUI { get; set; }
    public bool m_bOverayUIOn { get; set; }

    /// <summary>In placing order, so an owner comes before whatever refers to it.</summary>
    public List<IndexTag> m_listObjects { get; } = [];

    public bool m_bRunnerOn => Has(OBJECT_ID.RUNNER);
    public bool m_bGuardianOn => Has(OBJECT_ID.GUARDIAN);
    public bool m_bGoalOn => Has(OBJECT_ID.GOAL);
    public bool m_bPhotoOn => Has(OBJECT_ID.PHOTO);

    /// <summary>False while the keys belong to a text field or a panel.</summary>
    public bool TakesKeys => !m_bOverayUIOn && !Engine.Gui.IsTyping;

    private static GridMgr Grid => GridMgr.getInstance;

    private SceneObject Cursor => field ??= Scenes[CursorName];

    /// <summary>A half that waits out of sight for its replacement leaves its cell free for it.</summary>
    public bool SeatTakenCheck(int cell) =>
        m_listObjects.Exists(tag => tag.TakesItsCells && tag.m_iIdx.Contains(cell) && !IsReplaced(tag.m_Object));

    public int FindObjIdxInListObj(SceneObject obj) => m_listObjects.FindIndex(tag => tag.FindObject(obj));

    public SceneObject? FindObjInListObj(int cell) => m_listObjects.Find(tag => tag.Anchor == cell)?.m_Object;

    /// <summary>
    /// Gives the bottom row its floors and every box the tile for its neighbours. Follows every change.
    /// </summary>
    public void OnCheck()
    {
        var boxes = m_listObjects.Where(tag => tag.IsBox).ToList();
        var cells = boxes.Select(box => (GridMgr.ColumnOf(box.Anchor), GridMgr.RowOf(box.Anchor))).ToHashSet();
        foreach (var handle in boxes.Select(box => box.m_Object.Get<BoxMaptool>()))
        {
            handle.FloorCheck();
            handle.DirectionMapping((column, row) => cells.Contains((column, row)));
        }
    }

    protected override void OnStart()
    {
        DrawBtn.Choose(PaletteNames.Players);
        if (MapListMgr.instance is { SelectedFile: { } file } selection && Open(file))
            MapName.Value = selection.m_strCurMap;
    }

    protected override void OnFrame()
    {
        if (m_bNowPlaying)
            return;

        Grid.Picking();
        var isOnGrid = !m_bOverayUIOn
            && Scenes[GridMgr.LimitName].Get<BoxCollider>().Contains(GridMgr.Pointer)
            && GridMgr.ValidIdxCheck(Grid.m_iGridIdx);
        Cursor.Active = isOnGrid && Engine.Gui.Hovered is null;
        Cursor.Position = GridMgr.IdxPos(Grid.m_iGridIdx);

        if (!isOnGrid || !Input.IsHeld(Key.Pointer))
            _strokeEnd = null;
        if (isOnGrid && Engine.Gui.IsRootSelected)
            UsePointer(Grid.m_iGridIdx);

        if (TakesKeys && Input.WasPressed(Key.Escape))
            LeaveLinkTool();
        if (TakesKeys && isOnGrid)
            ShortCut();
    }

    private bool Has(OBJECT_ID kind) => m_listObjects.Exists(tag => tag.m_objID == kind);

    private void UsePointer(int cell)
    {
        if (Input.WasPressed(Key.SecondPointer))
            PressSecondButton(cell);

        if (Input.WasPressed(Key.Pointer) && !MousePushCheck(cell))
        {
            if (m_CurPref is { Paints: false })
                Draw(cell);
            else
                _strokeEnd = GridMgr.Pointer;
        }
        if (_strokeEnd is { } from)
            Stroke(from, GridMgr.Pointer);
    }

    /// <summary>Paints or erases every cell on the way, however fast the pointer went.</summary>
    private void Stroke(Vector2 from, Vector2 to)
    {
        _strokeEnd = to;
        var steps = 1 + (int)(Vector2.Distance(from, to) / StageGrid.HalfCell);
        var way = Enumerable.Range(1, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps));
        foreach (var cell in way.Select(GridMgr.GetGridIdx).Distinct())
        {
            if (m_CurPref is null)
                Eraser(cell);
            else
                Draw(cell);
        }
    }

    private void ShortCut()
    {
        foreach (var (key, paletteObject) in ToolKeys)
        {
            if (!Input.IsHeld(key))
                continue;
            DrawBtn.Choose(paletteObject);
            return;
        }
        if (Input.WasPressed(Key.Q) || Input.WasPressed(Key.E))
            MoveElements(bLeft: Input.WasPressed(Key.Q));
    }
}
