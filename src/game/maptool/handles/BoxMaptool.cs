namespace WennasWay.Game;

/// <summary>The editor's handle on a box, spike, spring or portal.</summary>
public sealed class BoxMaptool(IndexTag tag, SceneObject border) : EditorHandle(border)
{
    public bool IsBox => tag.IsBox;
    public int m_iThisGridIdx => tag.Anchor;

    /// <summary>A box's tile, as it is saved.</summary>
    public int m_iSpriteIdx { get; private set; }

    protected override string m_BtnName => tag.m_objID switch
    {
        OBJECT_ID.SPIKE => MiniButtons.Spike,
        OBJECT_ID.SPRING => MiniButtons.Rotate,
        OBJECT_ID.PORTAL => MiniButtons.Portal,
        _ => MiniButtons.Move,
    };

    /// <summary>Gives a box of the bottom row its floor blocks, unless it has them.</summary>
    public void FloorCheck()
    {
        if (Object.FindChild(Names.Floor) is not null)
            return;
        foreach (var place in BoxTiles.FloorsUnder(Position))
            MapToolMgr.Place(OBJECT_ID.FLOOR, new StageEntry { Position = place }, owner: Object);
    }

    /// <summary>Takes the tile that suits its neighbours, given which cells (column, row) hold boxes.</summary>
    public void DirectionMapping(Func<int, int, bool> isBox) =>
        SpriteMapping(BoxTiles.Variant(GridMgr.ColumnOf(m_iThisGridIdx), GridMgr.RowOf(m_iThisGridIdx), isBox));

    public void PressMoveBtn() => m_mapToolMgr.BeginLink(this, PaletteNames.MoveBox);

    public void PressPortalBtn() => m_mapToolMgr.BeginLink(this, PaletteNames.PortalExit);

    /// <summary>Gives a portal and its partner the next skin.</summary>
    public void ChgPortalColor()
    {
        var skins = PairLooks.PortalSkins.ToList();
        var next = skins[(Math.Max(skins.IndexOf(Get<Skeleton>().Skin ?? ""), 0) + 1) % skins.Count];
        Get<Skeleton>().Skin = next;
        Get<Portal>().m_objOwner?.Get<Skeleton>().Skin = next;
    }

    private void SpriteMapping(int tile)
    {
        m_iSpriteIdx = tile;
        Get<SpriteRenderer>().Picture = ObjectPool.getInstance.m_sprite_wenna_Chpt5Box[tile];
    }
}
