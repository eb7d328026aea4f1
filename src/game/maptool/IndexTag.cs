namespace WennasWay.Game;

/// <summary>The editor's record of one placed object, with the cells that it covers.</summary>
public sealed class IndexTag(List<int> iIdx, SceneObject obj, OBJECT_ID objID)
{
    public List<int> m_iIdx => iIdx;
    public SceneObject m_Object => obj;
    public OBJECT_ID m_objID => objID;

    /// <summary>The object's own cell; a door's lowest.</summary>
    public int Anchor => iIdx[0];

    /// <summary>Move orders and texts may share a cell with anything.</summary>
    public bool TakesItsCells => TakesCells(objID);

    public bool IsBox => objID.IsBox;

    /// <summary>A floor's or move order's box, a switch's door, a portal's partner.</summary>
    public SceneObject? Owner => objID switch
    {
        OBJECT_ID.FLOOR => obj.Parent,
        OBJECT_ID.MOVEORDER => obj.Get<MoveOrder>().m_objOwner,
        OBJECT_ID.R_SWITCH or OBJECT_ID.G_SWITCH => obj.Get<Switch>().m_objDoor.Parent,
        OBJECT_ID.PORTAL => obj.Get<Portal>().m_objOwner,
        _ => null,
    };

    /// <summary>What is moved or erased in its name: a floor block's owner, or else the object itself.</summary>
    public SceneObject Carrier => objID == OBJECT_ID.FLOOR ? obj.Parent! : obj;

    public static bool TakesCells(OBJECT_ID kind) => kind is not (OBJECT_ID.MOVEORDER or OBJECT_ID.TEXTFLOAT);

    /// <summary>What the encoder needs to know of these records.</summary>
    public static List<PlacedObject> Describe(IReadOnlyList<IndexTag> tags)
    {
        var described = tags.ToDictionary(tag => tag.m_Object, tag => tag.Describe());
        foreach (var tag in tags)
            described[tag.m_Object].Owner = tag.Owner is { } owner ? described.GetValueOrDefault(owner) : null;
        return [.. tags.Select(tag => described[tag.m_Object])];
    }

    public bool FindObject(SceneObject other) => obj == other;

    private PlacedObject Describe()
    {
        var door = objID.IsDoor ? DoorPosFixer.Of(obj) : null;
        var text = obj.TryGet<TextFloat_Pos>();
        return new PlacedObject(objID, new StageEntry
        {
            Position = obj.Position,
            Tile = obj.TryGet<BoxMaptool>()?.m_iSpriteIdx,
            Size = door?.m_fSize ?? 0,
            Color = door?.m_Color ?? default,
            IsHold = obj.TryGet<Switch>() is { m_bThisIsHoldDoor: true },
            Angle = obj.Rotation,
            IsRevival = obj.TryGet<Spike>() is { m_bRevival: true },
            Skin = obj.TryGet<Skeleton>()?.Skin ?? "",
            Text = text?.m_strKey ?? "",
            IsFatherText = text is { m_bFatherText: true },
            IsMemoryText = text is { m_bMemoryText: true },
            Variant = obj.TryGet<BoxDeco>()?.m_iTopDecoIdx ?? obj.TryGet<InteractionProp>()?.m_iPropIdx ?? 0,
        });
    }
}
