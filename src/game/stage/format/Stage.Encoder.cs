/*
 * Encodes placed objects as the short texts of a Stage, with links between objects written as list
 * indices. The constructor first finds the leftmost x, on which the width and every position text
 * depend, then adds the objects in order, and last completes the portals, once their list is full.
 * A linked object's index is found by comparing position texts in the list built so far, so input
 * order and number format decide whether a link is found.
 */
using System.Globalization;

namespace WennasWay.Game;

// Turns placed objects into entries. StageEntry reads them back.
public sealed partial class Stage
{
    private readonly float _leftmost;
    private readonly Log? _log;

    /// <summary>Encodes an act. An owner must come before what refers to it; only portals may point ahead.</summary>
    public Stage(IReadOnlyList<PlacedObject> objects, Log? log = null)
    {
        _log = log;
        var xs = objects.Select(placed => placed.Position.X).DefaultIfEmpty().ToList();
        _leftmost = xs.Min();
        // Counts the cell steps between the outermost objects plus one: x from 1 to 3 gives 2 /
        // 0.5 + 1 = 5. An empty act counts as a single x of 0 and gives 1.
        m_strWidthOfThisMap = Number(MathF.Round((xs.Max() - _leftmost) / StageGrid.CellSize) + 1);

        foreach (var (slot, placed) in objects.Index())
            Add(placed, slot);
        // A partner may come later in the input, so its index is looked up only now. Portals were
        // added in this same order, so i is also the portal's place in the list.
        foreach (var (i, portal) in objects.Where(placed => placed.Kind == OBJECT_ID.PORTAL).Index())
            m_listPortals[i] += $"#{Number(GetPortalIdx(portal.Owner))}";
    }

    /// <summary>Encodes the map in the editor.</summary>
    public Stage(List<IndexTag> objList, Log? log = null) : this(IndexTag.Describe(objList), log) { }

    /// <summary>Adding 0 turns a negative zero into a plain one.</summary>
    private static string Number(float value) => (value + 0f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// StageEntry reads the first three components back and ignores the alpha.
    /// </summary>
    private static string ColorText(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({color.R:F3}, {color.G:F3}, {color.B:F3}, {color.A:F3})");

    private static string GetIsThisHoldSwitch(StageEntry swc) => swc.IsHold ? "%H" : "%N";

    private static string GetIsThisRevivalSpike(StageEntry spk) => spk.IsRevival ? "%R" : "%N";

    private static string TextFlags(StageEntry text) =>
        (text.IsMemoryText ? "M" : "") + (text.IsFatherText ? "T" : "F");

    /// <summary>
    /// Only x is made relative: with the leftmost object at -3, (-1, 0.25) becomes 2/0.25.
    /// </summary>
    private string StringConverter(Vector2 pos) => $"{Number(pos.X - _leftmost)}/{Number(pos.Y)}";

    private void Add(PlacedObject placed, int slot)
    {
        var at = StringConverter(placed.Position);
        switch (placed.Kind)
        {
            // A later object of one of these four kinds replaces an earlier one.
            case OBJECT_ID.RUNNER: m_Runner = at; break;
            case OBJECT_ID.GUARDIAN: m_Guardian = at; break;
            case OBJECT_ID.GOAL: m_Goal = at; break;
            case OBJECT_ID.PHOTO: m_Photo = at; break;
            case < 0 or >= OBJECT_ID.END: _log?.Error("ObjectID Error"); break;
            default: ListOf(placed.Kind).Add(ListEntry(placed, placed.Entry, at, slot)); break;
        }
    }

    private string ListEntry(PlacedObject placed, StageEntry entry, string at, int slot) => placed.Kind switch
    {
        OBJECT_ID.BOX => $"{at}${entry.Tile ?? BoxTiles.Inner}",
        OBJECT_ID.FLOOR or OBJECT_ID.MOVEORDER => OwnedEntry(at, placed.Owner),
        OBJECT_ID.R_DOOR => $"{at}${Number(entry.Size)}%{ColorText(entry.Color)}",
        OBJECT_ID.G_DOOR => $"{at}${Number(entry.Size)}",
        OBJECT_ID.R_SWITCH or OBJECT_ID.G_SWITCH =>
            $"{at}${Number(GetDoorIdx(placed.Owner, placed.Kind == OBJECT_ID.R_SWITCH))}{GetIsThisHoldSwitch(entry)}",
        OBJECT_ID.TEXTFLOAT => $"{at}${entry.Text}%{TextFlags(entry)}",
        OBJECT_ID.SPIKE => $"{at}${Number(entry.Angle)}{GetIsThisRevivalSpike(entry)}",
        OBJECT_ID.SPRING => $"{at}${Number(entry.Angle)}",
        OBJECT_ID.PORTAL => $"{at}${entry.Skin}%{slot}",
        OBJECT_ID.TOP_DECO or OBJECT_ID.INTERACTION_PROP => $"{at}${entry.Variant}",
        _ => at,
    };

    private string OwnedEntry(string at, PlacedObject? owner)
    {
        if (owner is not null && StageEntry.TagOf(owner.Kind) is { } tag)
        {
            var index = owner.Kind == OBJECT_ID.SPIKE ? GetSpikeIdx(owner) : GetBoxIdx(owner, owner.Kind);
            return $"{at}${Number(index)}%{tag}";
        }
        // The empty text still takes a place in the list, but StageEntry.TryParse rejects it.
        _log?.Error("ERRRRRROR");
        return "";
    }

    private int GetBoxIdx(PlacedObject box, OBJECT_ID objID) => IndexOf(box, objID);

    private int GetSpikeIdx(PlacedObject spike) => IndexOf(spike, OBJECT_ID.SPIKE);

    private int GetPortalIdx(PlacedObject? portal) => IndexOf(portal, OBJECT_ID.PORTAL);

    private int GetDoorIdx(PlacedObject? door, bool bThisIsR_Door) =>
        IndexOf(door, bThisIsR_Door ? OBJECT_ID.R_DOOR : OBJECT_ID.G_DOOR);

    /// <summary>The first entry of a kind that stands where the object does, or -1.</summary>
    private int IndexOf(PlacedObject? target, OBJECT_ID kind)
    {
        var at = target is null ? null : StringConverter(target.Position);
        // Only the part before the $ is compared, so 2/0.25 finds the box 2/0.25$5. A null target
        // matches nothing, and the resulting -1 is written into the entry like any other index.
        var index = ListOf(kind).FindIndex(entry => entry.Split('$', 2)[0] == at);
        if (index < 0)
            _log?.Error("Idx error");
        return index;
    }
}
