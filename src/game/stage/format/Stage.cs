using System.Globalization;

namespace WennasWay.Game;

/// <summary>
/// One act as it is stored: every object as one short text (a <see cref="StageEntry"/>), sorted by kind.
/// </summary>
public sealed partial class Stage
{
    /// <summary>An act with nothing in it.</summary>
    public Stage() { }

    public string? m_Runner { get; set; }
    public string? m_Guardian { get; set; }
    public List<string> m_listBox { get; } = [];
    public List<string> m_listHoldingBox { get; } = [];
    public List<string> m_listFloor { get; } = [];
    public List<string> m_listR_Box { get; } = [];
    public List<string> m_listG_Box { get; } = [];
    public List<string> m_listR_Door { get; } = [];
    public List<string> m_listG_Door { get; } = [];
    public List<string> m_listR_Switch { get; } = [];
    public List<string> m_listG_Switch { get; } = [];
    public List<string> m_listMoveOrder { get; } = [];
    public List<string> m_listTimeballs { get; } = [];
    public List<string> m_listSpikes { get; } = [];
    public List<string> m_listSprings { get; } = [];
    public List<string> m_listPortals { get; } = [];
    public List<string> m_listTextFloats { get; } = [];
    public List<string> m_listTopDecos { get; } = [];
    public List<string> m_listInteractionProps { get; } = [];
    public string? m_Goal { get; set; }

    /// <summary>The act's width in grid columns.</summary>
    public string? m_strWidthOfThisMap { get; set; }

    public string? m_Photo { get; set; }

    /// <summary>The act's width in world units; 0 when the record has no usable one.</summary>
    public float Width =>
        int.TryParse(m_strWidthOfThisMap, CultureInfo.InvariantCulture, out var columns) && columns > 0
            ? columns * StageGrid.CellSize
            : 0;

    /// <summary>Whether it has what no act can be played without: both characters, the goal and a width.</summary>
    public bool IsPlayable =>
        Width > 0
        && StageEntry.TryParse(m_Runner, OBJECT_ID.RUNNER, out _)
        && StageEntry.TryParse(m_Guardian, OBJECT_ID.GUARDIAN, out _)
        && StageEntry.TryParse(m_Goal, OBJECT_ID.GOAL, out _);

    /// <summary>The lists, with their kinds and stored names, in the order of the file.</summary>
    internal (OBJECT_ID Kind, string Name, List<string> Entries)[] Lists => field ??=
    [
        (OBJECT_ID.BOX, nameof(m_listBox), m_listBox),
        (OBJECT_ID.HOLDINGBOX, nameof(m_listHoldingBox), m_listHoldingBox),
        (OBJECT_ID.FLOOR, nameof(m_listFloor), m_listFloor),
        (OBJECT_ID.R_BOX, nameof(m_listR_Box), m_listR_Box),
        (OBJECT_ID.G_BOX, nameof(m_listG_Box), m_listG_Box),
        (OBJECT_ID.R_DOOR, nameof(m_listR_Door), m_listR_Door),
        (OBJECT_ID.G_DOOR, nameof(m_listG_Door), m_listG_Door),
        (OBJECT_ID.R_SWITCH, nameof(m_listR_Switch), m_listR_Switch),
        (OBJECT_ID.G_SWITCH, nameof(m_listG_Switch), m_listG_Switch),
        (OBJECT_ID.MOVEORDER, nameof(m_listMoveOrder), m_listMoveOrder),
        (OBJECT_ID.Timeball, nameof(m_listTimeballs), m_listTimeballs),
        (OBJECT_ID.SPIKE, nameof(m_listSpikes), m_listSpikes),
        (OBJECT_ID.SPRING, nameof(m_listSprings), m_listSprings),
        (OBJECT_ID.PORTAL, nameof(m_listPortals), m_listPortals),
        (OBJECT_ID.TEXTFLOAT, nameof(m_listTextFloats), m_listTextFloats),
        (OBJECT_ID.TOP_DECO, nameof(m_listTopDecos), m_listTopDecos),
        (OBJECT_ID.INTERACTION_PROP, nameof(m_listInteractionProps), m_listInteractionProps),
    ];

    /// <summary>Every kind that <see cref="Entries"/> knows.</summary>
    internal IEnumerable<OBJECT_ID> Kinds =>
        [OBJECT_ID.RUNNER, OBJECT_ID.GUARDIAN, OBJECT_ID.GOAL, OBJECT_ID.PHOTO, .. Lists.Select(list => list.Kind)];

    /// <summary>The entries of any kind, also of those that an act has at most one of.</summary>
    public IReadOnlyList<string> Entries(OBJECT_ID kind) => kind switch
    {
        OBJECT_ID.RUNNER => Single(m_Runner),
        OBJECT_ID.GUARDIAN => Single(m_Guardian),
        OBJECT_ID.GOAL => Single(m_Goal),
        OBJECT_ID.PHOTO => Single(m_Photo),
        _ => ListOf(kind),
    };

    private static string[] Single(string? entry) => entry is null ? [] : [entry];

    private List<string> ListOf(OBJECT_ID kind) => Lists.First(list => list.Kind == kind).Entries;
}
