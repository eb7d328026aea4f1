namespace WennasWay.Game;

/// <summary>Builds the objects of one stage record into an act. An entry that makes no sense is logged and left out.</summary>
public sealed class ObjectFactory(Stage record, Act act)
{
    /// <summary>She is a little smaller than her cell, and starts on its floor.</summary>
    private const float DaughterDrop = 0.06f;

    private readonly ObjectPool _templates = ObjectPool.getInstance;

    // Entries refer to one another by their places in the record's lists.
    private readonly Dictionary<(OBJECT_ID Kind, int Index), SceneObject> _built = [];

    /// <summary>Builds everything, owners before the objects that refer to them.</summary>
    public void BuildAll()
    {
        Build(OBJECT_ID.RUNNER);
        Build(OBJECT_ID.GUARDIAN);
        BuildPooled();
        Build(OBJECT_ID.GOAL);
        Build(OBJECT_ID.PHOTO);
        Build(OBJECT_ID.R_DOOR);
        Build(OBJECT_ID.R_SWITCH);
        Build(OBJECT_ID.SPRING);
        Build(OBJECT_ID.PORTAL);
        Build(OBJECT_ID.TEXTFLOAT);
        Build(OBJECT_ID.Timeball);
        foreach (var (index, text) in record.m_listPortals.Index())
            PortalAssignOwner(text, index);
        Build(OBJECT_ID.TOP_DECO);
        Build(OBJECT_ID.INTERACTION_PROP);
    }

    /// <summary>Builds the kinds that a built-in act gives back to the pools when it is put away.</summary>
    public void BuildPooled()
    {
        Build(OBJECT_ID.BOX);
        Build(OBJECT_ID.SPIKE);
        Build(OBJECT_ID.FLOOR);
    }

    private void Build(OBJECT_ID kind)
    {
        foreach (var (index, text) in record.Entries(kind).Index())
        {
            if (StageEntry.TryParse(text, kind, out var entry) && ObjFactory(entry, kind) is { } obj)
                _built[(kind, index)] = obj;
            else
                Engine.Current.Log.Error($"{kind} entry {index} was left out.");
        }
    }

    private SceneObject? ObjFactory(StageEntry entry, OBJECT_ID objID)
    {
        var (obj, parent) = objID switch
        {
            OBJECT_ID.RUNNER => (_templates.m_Runner.Build().With(new Runner()), act.Players),
            OBJECT_ID.GUARDIAN => (_templates.m_Guardian.Build().With(new Guardian()), act.Players),
            OBJECT_ID.BOX => (Tile(Pooled(MemoryPool.Box, _templates.m_Box), entry.Tile ?? BoxTiles.Inner), act.Boxes),
            OBJECT_ID.SPIKE => (Spike(entry), act.Spikes),
            OBJECT_ID.FLOOR => (Tile(Pooled(MemoryPool.Floor, _templates.m_Floor), BoxTiles.Inner), FloorOwner(entry)),
            OBJECT_ID.GOAL => (_templates.m_Goal.Build(), act.Goal),
            OBJECT_ID.PHOTO => (_templates.m_Photo.Build(), act.Goal),
            OBJECT_ID.R_DOOR => (Door(entry), act.Doors),
            OBJECT_ID.R_SWITCH => (Switch(entry), act.Switchs),
            OBJECT_ID.SPRING => (_templates.m_Spring.Build(), act.Springs),
            OBJECT_ID.PORTAL => (Portal(entry), act.Portals),
            OBJECT_ID.TEXTFLOAT => (FloatingText(entry), act.FloatingTexts),
            OBJECT_ID.Timeball => (_templates.m_Timeball.Build(), act.Timeballs),
            OBJECT_ID.TOP_DECO => (TopDeco(entry), act.TopDecos),
            OBJECT_ID.INTERACTION_PROP => (Prop(entry), act.InteractionProps),
            _ => throw new ArgumentOutOfRangeException(nameof(objID), objID, "ObjId is null"),
        };
        if (obj is null)
            return null;

        // Placed before it joins the act, so that its first callbacks find it where it belongs.
        var position = act.Position + entry.Position - new Vector2(0, objID == OBJECT_ID.RUNNER ? DaughterDrop : 0);
        obj.LocalPosition = parent.ToLocal(position);
        obj.LocalRotation = entry.Angle - parent.Rotation;
        parent.With(obj);
        return obj;
    }

    private SceneObject? Pooled(string kind, Template template)
    {
        var obj = CurrentStage.IsBuiltIn ? _templates.Take(kind) : template.Build();
        if (obj is null)
            Engine.Current.Log.Error("ObjectPool is Full");
        return obj;
    }

    private static SceneObject? Tile(SceneObject? block, int tile)
    {
        block?.Get<Background>().ShowTile(tile);
        return block;
    }

    private SceneObject FloorOwner(StageEntry entry)
    {
        if (entry.OwnerKind is { } kind && _built.TryGetValue((kind, entry.Owner), out var owner))
            return owner;
        Engine.Current.Log.Error("ERRORRR");
        return act.Object;
    }

    private SceneObject? Spike(StageEntry entry)
    {
        var spike = Pooled(MemoryPool.Spike, _templates.m_Spike);
        spike?.Get<Spike>().m_bRevival = entry.IsRevival;
        return spike;
    }

    private SceneObject Door(StageEntry entry)
    {
        var door = _templates.m_Door.Build();
        var layout = door[0].Get<DoorPosFixer>();
        (layout.m_fSize, layout.m_Color) = (entry.Size, entry.Color);
        layout.PosFixer();
        door[0].Add(new R_Door());
        return door;
    }

    private SceneObject? Switch(StageEntry entry)
    {
        if (!_built.TryGetValue((OBJECT_ID.R_DOOR, entry.Owner), out var door))
            return null;
        var obj = _templates.m_Switch.Build();
        var doorSwitch = obj.Get<Switch>();
        (doorSwitch.m_objDoor, doorSwitch.m_bThisIsHoldDoor) = (door[0], entry.IsHold);
        return obj;
    }

    private SceneObject Portal(StageEntry entry)
    {
        var portal = _templates.m_Portal.Build();
        if (PairLooks.PortalSkins.Contains(entry.Skin))
            portal.Get<Skeleton>().Skin = entry.Skin;
        return portal;
    }

    private void PortalAssignOwner(string? strInfo, int iIdx)
    {
        if (_built.TryGetValue((OBJECT_ID.PORTAL, iIdx), out var portal) && StageEntry.TryParse(strInfo, OBJECT_ID.PORTAL, out var entry))
            portal.Get<Portal>().m_objOwner = entry.Owner == iIdx ? null : _built.GetValueOrDefault((OBJECT_ID.PORTAL, entry.Owner));
    }

    private SceneObject FloatingText(StageEntry entry)
    {
        var obj = _templates.m_TextFloat_Pos.Build();
        var anchor = obj.Get<TextFloat_Pos>();
        (anchor.m_strKey, anchor.m_bFatherText, anchor.m_bMemoryText) = (entry.Text, entry.IsFatherText, entry.IsMemoryText);
        return obj;
    }

    private SceneObject TopDeco(StageEntry entry)
    {
        var decoration = _templates.m_TopDeco.Build();
        decoration.Get<BoxDeco>().m_iTopDecoIdx = entry.Variant;
        return decoration;
    }

    private SceneObject Prop(StageEntry entry)
    {
        var prop = _templates.m_InteractionProp.Build();
        prop.Get<InteractionProp>().m_iPropIdx = entry.Variant;
        return prop;
    }
}
