namespace WennasWay.Game;

// Putting objects on the grid. The game's own factory builds them.
public sealed partial class MapToolMgr
{
    /// <summary>What the last click placed.</summary>
    public SceneObject? LastDrawn { get; private set; }

    /// <summary>Builds one object where its entry says, in the world.</summary>
    public static SceneObject Place(OBJECT_ID kind, StageEntry entry, SceneObject? owner = null) =>
        new ObjectFactory(new Stage(), Act.Current).ObjFactory(entry, kind, owner)!;

    /// <summary>
    /// Lists an object that the factory has built in the editor, and gives it what the editor shows of it.
    /// </summary>
    public void Record(SceneObject obj, OBJECT_ID kind)
    {
        var height = kind.IsDoor ? (int)MathF.Ceiling(DoorPosFixer.Of(obj).m_fSize) : 1;
        var tag = new IndexTag(GridMgr.GetDoor_AllIdxs(obj.Position, height), obj, kind);
        m_listObjects.Add(tag);
        EditorMarks.AddPreview(obj);
        if (!m_bNowPlaying)
            EditorMarks.AddForEditing(tag);
    }

    /// <summary>Places the current tool's object in a cell, unless the cell or the map has no room for it.</summary>
    private void Draw(int cell)
    {
        var tool = m_CurPref!;
        if (IsPlacedAlready(tool.Kind) || (IndexTag.TakesCells(tool.Kind) && SeatTakenCheck(cell)))
            return;

        if (IsLinking)
        {
            DrawLink(tool, cell);
        }
        else if (!tool.NeedsOwner)
        {
            LastDrawn = Place(tool.Kind, EntryFor(tool, cell));
            OnCheck();
        }
    }

    private bool IsPlacedAlready(OBJECT_ID kind) => kind switch
    {
        OBJECT_ID.RUNNER => m_bRunnerOn,
        OBJECT_ID.GUARDIAN => m_bGuardianOn,
        OBJECT_ID.GOAL => m_bGoalOn,
        OBJECT_ID.PHOTO => m_bPhotoOn,
        _ => false,
    };

    private StageEntry EntryFor(EditorTool tool, int cell)
    {
        var cells = tool.Kind.IsDoor ? GridMgr.GetAll_VacantUpperIdx(cell) : [cell];
        return new StageEntry
        {
            Position = GridMgr.IdxPos(cells[0]),
            Size = cells.Count,
            Skin = PairLooks.PortalSkins[0],
            Variant = m_CurSelObjUI!.Object.Parent!.Get<UI_Obj>().m_iObjNum,
        };
    }

    /// <summary>Replaces all that stands by a record's objects, with the leftmost at an x.</summary>
    private void Rebuild(Stage stage, float leftX)
    {
        LeaveLinkTool();
        m_listObjects.Clear();
        var old = Act.Current.Object.Inactive();
        old.SetParent(null);
        old.Destroy();

        Scenes[Names.Acts].With(Act.Empty(builtIn: false));
        new ObjectFactory(stage, Act.Current) { Origin = new Vector2(leftX, 0) }.BuildAll();
        if (!m_bNowPlaying)
            OnCheck();
    }
}
