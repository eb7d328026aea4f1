/*
 * Make turns one parsed entry into an object that is set up but not yet placed, and pairs it with
 * the parent it belongs under. ObjFactory calls it, then sets the position and rotation and joins
 * the two. A null object means that the entry cannot be built, and Build then logs it as left out.
 * Doors, boxes and other things that an entry refers to arrive as the owner, which Build looks up
 * among the objects already built, so the order of kinds in BuildAll matters here.
 */
namespace WennasWay.Game;

// How each kind of object is set up from its entry, before it has a place.
public sealed partial class ObjectFactory
{
    /// <summary>
    /// The arms are tried from the top, so the guarded FLOOR arm has to stand before the plain one,
    /// which catches only floors without an owner. The parent is returned even when the object is
    /// null, and ObjFactory then ignores it.
    /// </summary>
    private (SceneObject? Object, SceneObject Parent) Make(StageEntry entry, OBJECT_ID kind, SceneObject? owner) =>
        kind switch
        {
            OBJECT_ID.RUNNER => (Enliven<Runner>(_templates.m_Runner.Build()), act.Players),
            OBJECT_ID.GUARDIAN => (Enliven<Guardian>(_templates.m_Guardian.Build()), act.Players),
            OBJECT_ID.BOX => (Box(entry), act.Boxes),
            OBJECT_ID.SPIKE => (Spike(entry), act.Spikes),
            // Without its box a floor would hang in the air, and in a built-in stage never return to its pool.
            OBJECT_ID.FLOOR when owner is not null => (Floor(), owner),
            OBJECT_ID.FLOOR => (Ownerless(entry), act.Object),
            OBJECT_ID.GOAL => (_templates.m_Goal.Build(), act.Goal),
            OBJECT_ID.PHOTO => (_templates.m_Photo.Build(), act.Goal),
            OBJECT_ID.R_DOOR => (HerDoor(entry), act.Doors),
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
            OBJECT_ID.G_DOOR => (Door(TemplateAt(EditorTemplates.FatherDoor), entry), act.Doors),
            OBJECT_ID.G_SWITCH => (Switch(TemplateAt(EditorTemplates.FatherSwitch), entry, owner), act.Switchs),
            OBJECT_ID.MOVEORDER => (Order(owner), act.MoveOrders),
            _ => (Unknown(), act.Object),
        };

    private static SceneObject? Unknown()
    {
        Engine.Current.Log.Error("ObjId is null");
        return null;
    }

    /// <summary>
    /// Logs a floor whose tag names no kind that this build makes. One whose box is only missing goes unremarked here,
    /// and either way the caller notes the entry as left out.
    /// </summary>
    private SceneObject? Ownerless(StageEntry entry)
    {
        // BuildPooled goes through boxes and spikes before floors, so their kinds are already in
        // _builtKinds. Outside the editor R_BOX is never gone through, so a floor tagged with it
        // is logged here, while a floor tagged BOX whose box was left out is not.
        if (entry.OwnerKind is not { } kind || !_builtKinds.Contains(kind))
            Engine.Current.Log.Error("ERRORRR");
        return null;
    }

    /// <summary>Adds the behaviour, except while a map is edited: characters and doors are then only figures.</summary>
    private static SceneObject Enliven<T>(SceneObject figure) where T : Component, new() =>
        CurrentStage.IsInPlay ? figure.With(new T()) : figure;

    /// <summary>
    /// An entry that gives no tile shows the inner one. A null from an empty pool passes through
    /// Tile and leaves the entry out.
    /// </summary>
    private SceneObject? Box(StageEntry entry) =>
        Tile(Pooled(MemoryPool.Box, _templates.m_Box), entry.Tile ?? BoxTiles.Inner);

    private SceneObject? Floor() => Tile(Pooled(MemoryPool.Floor, _templates.m_Floor), BoxTiles.Inner);

    /// <summary>
    /// The behaviour goes on the door part, not on the whole door, and only after Door has applied
    /// the entry's size and colour.
    /// </summary>
    private SceneObject HerDoor(StageEntry entry)
    {
        var door = Door(_templates.m_Door, entry);
        Enliven<R_Door>(ObjectTemplates.DoorPart(door));
        return door;
    }

    /// <summary>
    /// Only a built-in stage draws on the pools, so only there can this be null. With 1500 boxes in
    /// use, the next box entry gets null and is left out.
    /// </summary>
    private SceneObject? Pooled(string kind, Template template)
    {
        var obj = CurrentStage.IsBuiltIn ? _templates.Take(kind) : template.Build();
        if (obj is null)
            Engine.Current.Log.Error("ObjectPool is Full");
        return obj;
    }

    /// <summary>
    /// A pooled block comes back with the tile of its last use, since RemoveItem does not reset it,
    /// so the tile has to be set on each hand-out.
    /// </summary>
    private static SceneObject? Tile(SceneObject? block, int tile)
    {
        block?.Get<Background>().ShowTile(tile);
        return block;
    }

    private static Template TemplateAt(string path) => Engine.Current.Resources.Template(path);

    private static SceneObject? EditorBox(string path) => Tile(TemplateAt(path).Build(), BoxTiles.Lone);

    /// <summary>
    /// The box is checked before anything is built, so an order without one leaves no stray object
    /// behind.
    /// </summary>
    private static SceneObject? Order(SceneObject? box)
    {
        var order = box is null ? null : TemplateAt(EditorTemplates.Order).Build();
        order?.Get<MoveOrder>().m_objOwner = box;
        return order;
    }

    /// <summary>
    /// The flag is written even when it is false, because a pooled spike still carries the value
    /// from its last use.
    /// </summary>
    private SceneObject? Spike(StageEntry entry)
    {
        var spike = Pooled(MemoryPool.Spike, _templates.m_Spike);
        spike?.Get<Spike>().m_bRevival = entry.IsRevival;
        return spike;
    }

    /// <summary>
    /// PosFixer comes last because a call before the two assignments would run with the template's
    /// size and colour.
    /// </summary>
    private static SceneObject Door(Template template, StageEntry entry)
    {
        var door = template.Build();
        var layout = DoorPosFixer.Of(door);
        layout.m_fSize = entry.Size;
        layout.m_Color = entry.Color;
        layout.PosFixer();
        return door;
    }

    /// <summary>
    /// A switch without its door is not built at all. OwnerOf finds the door by its place in the
    /// record's list, so an R_SWITCH entry with owner 2 gets the object built from R_DOOR entry 2.
    /// The link goes to the same door part that HerDoor gives its behaviour.
    /// </summary>
    private static SceneObject? Switch(Template template, StageEntry entry, SceneObject? door)
    {
        if (door is null)
            return null;
        var obj = template.Build();
        var doorSwitch = obj.Get<Switch>();
        doorSwitch.m_objDoor = ObjectTemplates.DoorPart(door);
        doorSwitch.m_bThisIsHoldDoor = entry.IsHold;
        return obj;
    }

    /// <summary>
    /// A null partner is no reason to leave a portal out, since the entry may name one that is not
    /// built yet. BuildAll sets the link again through PortalAssignOwner once all portals stand.
    /// </summary>
    private SceneObject Portal(StageEntry entry, SceneObject? partner)
    {
        var portal = _templates.m_Portal.Build();
        portal.Get<Portal>().m_objOwner = partner;
        // A skin that is not in the list is ignored, and the portal keeps the one its template
        // gave it.
        if (PairLooks.PortalSkins.Contains(entry.Skin))
            portal.Get<Skeleton>().Skin = entry.Skin;
        return portal;
    }

    private SceneObject FloatingText(StageEntry entry)
    {
        var obj = _templates.m_TextFloat_Pos.Build();
        var anchor = obj.Get<TextFloat_Pos>();
        anchor.m_strKey = entry.Text;
        anchor.m_bFatherText = entry.IsFatherText;
        anchor.m_bMemoryText = entry.IsMemoryText;
        return obj;
    }

    private SceneObject TopDeco(StageEntry entry)
    {
        var decoration = _templates.m_TopDeco.Build();
        decoration.Get<BoxDeco>().m_iTopDecoIdx = entry.Variant;
        return decoration;
    }

    /// <summary>
    /// As with TopDeco, the variant is set before ObjFactory joins the object to the act, so
    /// callbacks that run on joining already find it.
    /// </summary>
    private SceneObject Prop(StageEntry entry)
    {
        var prop = _templates.m_InteractionProp.Build();
        prop.Get<InteractionProp>().m_iPropIdx = entry.Variant;
        return prop;
    }
}
