namespace WennasWay.Game;

// Taking objects away, and whole columns out or in.
public sealed partial class MapToolMgr
{
    /// <summary>Removes an object with all that depends on it. A portal's partner stays, unpaired.</summary>
    public void Remove(SceneObject obj)
    {
        var index = FindObjIdxInListObj(obj);
        if (index >= 0)
            m_listObjects.RemoveAt(index);
        foreach (var dependant in m_listObjects.FindAll(tag => tag.Owner == obj))
        {
            if (dependant.m_objID == OBJECT_ID.PORTAL)
                dependant.m_Object.Get<Portal>().m_objOwner = null;
            else
                Remove(dependant.m_Object);
        }
        obj.Inactive().Destroy();
    }

    /// <summary>Erases the oldest thing in a cell. A floor block stands for its owner.</summary>
    private void Eraser(int cell)
    {
        if (m_listObjects.Find(tag => tag.m_iIdx.Contains(cell)) is not { } found)
            return;
        Remove(found.Carrier);
        OnCheck();
    }

    /// <summary>
    /// Deletes the pointer's column if it is empty, or inserts one there, unless something would leave the grid.
    /// </summary>
    private void MoveElements(bool bLeft)
    {
        SettleLink();
        var (column, step) = (GridMgr.ColumnOf(Grid.m_iGridIdx), bLeft ? -1 : 1);
        if (bLeft && !IsEmpty(column))
            return;

        var moved = m_listObjects.FindAll(tag => GridMgr.ColumnOf(GridMgr.GetGridIdx(tag.Carrier.Position)) >= column);
        if (moved.Exists(tag => GridMgr.ColumnOf(tag.Anchor) + step is < 0 or >= GridMgr.m_iXcount))
            return;

        foreach (var tag in moved)
        {
            AddIndex(tag, step);
            if (tag.m_objID != OBJECT_ID.FLOOR)
                tag.m_Object.Position += new Vector2(step * StageGrid.CellSize, 0);
        }
        OnCheck();
    }

    /// <summary>A column's number is also that of its top cell.</summary>
    private bool IsEmpty(int column) =>
        FindObjInListObj(column) is null && GridMgr.GetAll_VacantLowerIdx(column).Count == GridMgr.m_iYcount - 1;

    private static void AddIndex(IndexTag tag, int iOperand)
    {
        for (var i = 0; i < tag.m_iIdx.Count; i++)
            tag.m_iIdx[i] += iOperand;
    }
}
