using System.Runtime.CompilerServices;

namespace WennasWay.Game;

/// <summary>Builds a stage record's objects into an act. An entry that makes no sense is logged and left out.</summary>
public sealed partial class ObjectFactory(Stage record, Act act)
{
    /// <summary>She is a little smaller than her cell, and starts on its floor.</summary>
    private const float DaughterDrop = 0.06f;

    private readonly ObjectPool _templates = ObjectPool.getInstance;

    // Entries refer to one another by their places in the record's lists.
    private readonly Dictionary<(OBJECT_ID Kind, int Index), SceneObject> _built = [];

    /// <summary>The kinds whose entries this build has gone through, whether or not it had any.</summary>
    private readonly HashSet<OBJECT_ID> _builtKinds = [];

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

    /// <summary>Builds one object into the act. Null if its pool is empty, or it lacks the owner it needs.</summary>
    public SceneObject? ObjFactory(StageEntry entry, OBJECT_ID objID, SceneObject? owner)
    {
        var (obj, parent) = Make(entry, objID, owner);
        if (obj is null)
            return null;

        // Placed before it joins the act, so that its first callbacks find it where it belongs.
        var drop = objID == OBJECT_ID.RUNNER && CurrentStage.IsInPlay ? DaughterDrop : 0;
        var position = Origin + entry.Position - new Vector2(0, drop);
        obj.LocalPosition = parent.ToLocal(position);
        obj.LocalRotation = entry.Angle - parent.Rotation;
        parent.With(obj);
        MapToolMgr.instance?.Record(obj, objID);
        return obj;
    }

    /// <summary>
    /// Takes a loaded record's entries apart now, so that an act change need not read a thousand texts. A kind whose
    /// entries change after this is read again when it is built.
    /// </summary>
    public static void ReadAhead(Stage record) => Engine.Current.State<ReadAheads>().Records.AddOrUpdate(
        record,
        record.Kinds.ToDictionary(kind => kind, kind => new ReadKind([.. record.Entries(kind)], Read(record, kind))));

    private static (bool IsSound, StageEntry Entry)[] Read(Stage record, OBJECT_ID kind) =>
        [.. record.Entries(kind).Select(text => (StageEntry.TryParse(text, kind, out var entry), entry))];

    private void Build(OBJECT_ID kind)
    {
        _builtKinds.Add(kind);
        var entries = ReadEarlier(kind) ?? Read(record, kind);
        foreach (var (index, (isSound, entry)) in entries.Index())
        {
            if (isSound && ObjFactory(entry, kind, OwnerOf(entry, kind)) is { } obj)
                _built[(kind, index)] = obj;
            else
                Engine.Current.Log.Error($"{kind} entry {index} was left out.");
        }
    }

    /// <summary>The entries as they were read ahead, unless the record has changed since.</summary>
    private (bool IsSound, StageEntry Entry)[]? ReadEarlier(OBJECT_ID kind) =>
        Engine.Current.State<ReadAheads>().Records.TryGetValue(record, out var read)
        && read[kind] is var earlier
        && earlier.Texts.SequenceEqual(record.Entries(kind))
            ? earlier.Entries
            : null;

    /// <summary>Files carry these kinds, but no stage has them outside the editor.</summary>
    private void BuildInEditor(params OBJECT_ID[] kinds)
    {
        if (CurrentStage.IsEditor)
            Array.ForEach(kinds, Build);
    }

    /// <summary>Portals may refer ahead, and are paired when all of them stand.</summary>
    private SceneObject? OwnerOf(StageEntry entry, OBJECT_ID kind)
    {
        var ownerKind = kind switch
        {
            OBJECT_ID.R_SWITCH => OBJECT_ID.R_DOOR,
            OBJECT_ID.G_SWITCH => OBJECT_ID.G_DOOR,
            _ => entry.OwnerKind ?? OBJECT_ID.END,
        };
        return _built.GetValueOrDefault((ownerKind, entry.Owner));
    }

    private void PortalAssignOwner(string? strInfo, int iIdx)
    {
        if (!_built.TryGetValue((OBJECT_ID.PORTAL, iIdx), out var portal)
            || !StageEntry.TryParse(strInfo, OBJECT_ID.PORTAL, out var entry))
            return;

        var partner = _built.GetValueOrDefault((OBJECT_ID.PORTAL, entry.Owner));
        portal.Get<Portal>().m_objOwner = partner == portal ? null : partner;
    }

    /// <summary>One kind's entries, taken apart, and the texts that they were taken from.</summary>
    private sealed record ReadKind(string[] Texts, (bool IsSound, StageEntry Entry)[] Entries);

    /// <summary>The records of this game whose entries were taken apart while they were loaded.</summary>
    private sealed class ReadAheads
    {
        public ConditionalWeakTable<Stage, Dictionary<OBJECT_ID, ReadKind>> Records { get; } = new();
    }
}
