namespace WennasWay.Game;

/// <summary>Builds the objects of one stage record into an act. An entry that makes no sense is logged and left out.</summary>
public sealed class ObjectFactory(Stage record, Act act)
{
    /// <summary>She is a little smaller than her cell, and starts on its floor.</summary>
    private const float DaughterDrop = 0.06f;

    private static readonly Component[] NoComponents = [];

    private readonly ObjectPool _templates = ObjectPool.getInstance;

    // Entries refer to one another by their places in the record's lists.
    private readonly Dictionary<(OBJECT_ID Kind, int Index), SceneObject> _built = [];

    /// <summary>Where the record's (0, 0) is in the world.</summary>
    public Vector2 Origin { get; init; } = act.Position;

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
        BuildInEditor(OBJECT_ID.G_DOOR, OBJECT_ID.G_SWITCH, OBJECT_ID.MOVEORDER);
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
        BuildInEditor(OBJECT_ID.HOLDINGBOX, OBJECT_ID.R_BOX, OBJECT_ID.G_BOX);
        Build(OBJECT_ID.SPIKE);
        Build(OBJECT_ID.FLOOR);
    }

    /// <summary>Builds one object. While a map is edited, its characters and doors are only figures.</summary>
    public SceneObject? ObjFactory(StageEntry entry, OBJECT_ID objID, SceneObject? owner)
    {
        var isLive = CurrentStage.IsInPlay;
        var (obj, parent) = objID switch
        {
            OBJECT_ID.RUNNER => (_templates.m_Runner.Build().With(isLive ? [new Runner()] : NoComponents), act.Players),
            OBJECT_ID.GUARDIAN => (_templates.m_Guardian.Build().With(isLive ? [new Guardian()] : NoComponents), act.Players),
            OBJECT_ID.BOX => (Tile(Pooled(MemoryPool.Box, _templates.m_Box), entry.Tile ?? BoxTiles.Inner), act.Boxes),
            OBJECT_ID.SPIKE => (Spike(entry), act.Spikes),
            OBJECT_ID.FLOOR when owner is null && CurrentStage.IsEditor => (null, act.Object),
            OBJECT_ID.FLOOR => (Tile(Pooled(MemoryPool.Floor, _templates.m_Floor), BoxTiles.Inner), FloorOwner(owner)),
            OBJECT_ID.GOAL => (_templates.m_Goal.Build(), act.Goal),
            OBJECT_ID.PHOTO => (_templates.m_Photo.Build(), act.Goal),
            OBJECT_ID.R_DOOR => (Door(_templates.m_Door, entry, isLive ? [new R_Door()] : NoComponents), act.Doors),
            OBJECT_ID.R_SWITCH => (Switch(_templates.m_Switch, entry, owner), act.Switchs),
            OBJECT_ID.SPRING => (_templates.m_Spring.Build(), act.Springs),
            OBJECT_ID.PORTAL => (Portal(entry, owner), act.Portals),
            OBJECT_ID.TEXTFLOAT => (FloatingText(entry), act.FloatingTexts),
            OBJECT_ID.Timeball => (_templates.m_Timeball.Build(), act.Timeballs),
            OBJECT_ID.TOP_DECO => (TopDeco(entry), act.TopDecos),
            OBJECT_ID.INTERACTION_PROP => (Prop(entry), act.InteractionProps),
            OBJECT_ID.HOLDINGBOX => (EditorBox(EditorTemplates.HoldingBox), act.Boxes),
            OBJECT_ID.R_BOX => (EditorBox(EditorTemplates.DaughterBox), act.Boxes),
            OBJECT_ID.G_BOX => (EditorBox(EditorTemplates.FatherBox), act.Boxes),
            OBJECT_ID.G_DOOR => (Door(TemplateAt(EditorTemplates.FatherDoor), entry, NoComponents), act.Doors),
            OBJECT_ID.G_SWITCH => (Switch(TemplateAt(EditorTemplates.FatherSwitch), entry, owner), act.Switchs),
            OBJECT_ID.MOVEORDER => (Order(owner), act.MoveOrders),
            _ => throw new ArgumentOutOfRangeException(nameof(objID), objID, "ObjId is null"),
        };
        if (obj is null)
            return null;

        // Placed before it joins the act, so that its first callbacks find it where it belongs.
        var position = Origin + entry.Position - new Vector2(0, objID == OBJECT_ID.RUNNER && isLive ? DaughterDrop : 0);
        obj.LocalPosition = parent.ToLocal(position);
        obj.LocalRotation = entry.Angle - parent.Rotation;
        parent.With(obj);
        MapToolMgr.instance?.Record(obj, objID);
        return obj;
    }

    private void Build(OBJECT_ID kind)
    {
        foreach (var (index, text) in record.Entries(kind).Index())
        {
            if (StageEntry.TryParse(text, kind, out var entry) && ObjFactory(entry, kind, OwnerOf(entry, kind)) is { } obj)
                _built[(kind, index)] = obj;
            else
                Engine.Current.Log.Error($"{kind} entry {index} was left out.");
        }
    }

    /// <summary>Files carry these kinds, but no stage has them outside the editor.</summary>
    private void BuildInEditor(params OBJECT_ID[] kinds)
    {
        if (CurrentStage.IsEditor)
            Array.ForEach(kinds, Build);
    }

    /// <summary>Portals may refer ahead, and are paired when all of them stand.</summary>
    private SceneObject? OwnerOf(StageEntry entry, OBJECT_ID kind) => _built.GetValueOrDefault((kind switch
    {
        OBJECT_ID.R_SWITCH => OBJECT_ID.R_DOOR,
        OBJECT_ID.G_SWITCH => OBJECT_ID.G_DOOR,
        _ => entry.OwnerKind ?? OBJECT_ID.END,
    }, entry.Owner));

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

    private static Template TemplateAt(string path) => Engine.Current.Resources.Template(path);

    private static SceneObject? EditorBox(string path) => Tile(TemplateAt(path).Build(), BoxTiles.Lone);

    private static SceneObject? Order(SceneObject? box)
    {
        var order = box is null ? null : TemplateAt(EditorTemplates.Order).Build();
        order?.Get<MoveOrder>().m_objOwner = box;
        return order;
    }

    private SceneObject FloorOwner(SceneObject? owner)
    {
        if (owner is null)
            Engine.Current.Log.Error("ERRORRR");
        return owner ?? act.Object;
    }

    private SceneObject? Spike(StageEntry entry)
    {
        var spike = Pooled(MemoryPool.Spike, _templates.m_Spike);
        spike?.Get<Spike>().m_bRevival = entry.IsRevival;
        return spike;
    }

    private static SceneObject Door(Template template, StageEntry entry, Component[] behaviour)
    {
        var door = template.Build();
        var layout = door[0].Get<DoorPosFixer>();
        (layout.m_fSize, layout.m_Color) = (entry.Size, entry.Color);
        layout.PosFixer();
        door[0].With(behaviour);
        return door;
    }

    private static SceneObject? Switch(Template template, StageEntry entry, SceneObject? door)
    {
        if (door is null)
            return null;
        var obj = template.Build();
        var doorSwitch = obj.Get<Switch>();
        (doorSwitch.m_objDoor, doorSwitch.m_bThisIsHoldDoor) = (door[0], entry.IsHold);
        return obj;
    }

    private SceneObject Portal(StageEntry entry, SceneObject? partner)
    {
        var portal = _templates.m_Portal.Build();
        portal.Get<Portal>().m_objOwner = partner;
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
