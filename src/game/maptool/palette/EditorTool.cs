/*
 * Each static property holds one tool of the editor's fixed set, pairing a template name with the
 * kind of object it places. Equality is by value, as this is a record, and both NeedsOwner and
 * code elsewhere compare tools with these instances. The text keys are built from the name, so a
 * new or renamed tool needs matching entries in the string table.
 */
namespace WennasWay.Game;

/// <summary>What a click places. It is named as that object's template.</summary>
/// <param name="Paints">Holding the button places cell after cell, and not one object for each press.</param>
public sealed record EditorTool(string Name, OBJECT_ID Kind, bool Paints = true)
{
    public static EditorTool Runner { get; } = new("Runner", OBJECT_ID.RUNNER);
    public static EditorTool Guardian { get; } = new("Guardian", OBJECT_ID.GUARDIAN);
    public static EditorTool Goal { get; } = new("R_Goal", OBJECT_ID.GOAL);
    public static EditorTool Photo { get; } = new("Photo", OBJECT_ID.PHOTO);
    public static EditorTool Box { get; } = new("Box", OBJECT_ID.BOX);
    public static EditorTool HoldingBox { get; } = new("HoldingBox", OBJECT_ID.HOLDINGBOX);
    public static EditorTool R_Box { get; } = new("R_Box", OBJECT_ID.R_BOX);
    public static EditorTool G_Box { get; } = new("G_Box", OBJECT_ID.G_BOX);
    public static EditorTool Spike { get; } = new("Spike", OBJECT_ID.SPIKE);
    public static EditorTool TopDeco { get; } = new("TopDeco", OBJECT_ID.TOP_DECO);
    public static EditorTool InteractionProp { get; } = new("InteractionProp", OBJECT_ID.INTERACTION_PROP);
    /// <summary>
    /// From here on the tools place one object for each press, while those above keep the default
    /// and paint.
    /// </summary>
    public static EditorTool R_Door { get; } = new("R_Door", OBJECT_ID.R_DOOR, Paints: false);
    public static EditorTool G_Door { get; } = new("G_Door", OBJECT_ID.G_DOOR, Paints: false);
    public static EditorTool R_Switch { get; } = new("R_Switch", OBJECT_ID.R_SWITCH, Paints: false);
    public static EditorTool G_Switch { get; } = new("G_Switch", OBJECT_ID.G_SWITCH, Paints: false);
    public static EditorTool TimeCapsule { get; } = new("TimeCapsule", OBJECT_ID.Timeball, Paints: false);
    public static EditorTool MoveOrder { get; } = new("MoveOrder", OBJECT_ID.MOVEORDER, Paints: false);
    /// <summary>
    /// The keys follow the name and not the property, so this tool's title is looked up as
    /// Tool_TextFloat_Pos.
    /// </summary>
    public static EditorTool Text { get; } = new("TextFloat_Pos", OBJECT_ID.TEXTFLOAT, Paints: false);
    public static EditorTool Spring { get; } = new("Spring", OBJECT_ID.SPRING, Paints: false);
    public static EditorTool Portal { get; } = new("Portal", OBJECT_ID.PORTAL, Paints: false);
    /// <summary>
    /// It shares its kind with Portal, so only the name keeps the two unequal. Code that has just
    /// the kind can't tell them apart, and NeedsOwner holds for this one alone.
    /// </summary>
    public static EditorTool PortalExit { get; } = new("Portal_Exit", OBJECT_ID.PORTAL, Paints: false);

    /// <summary>It places the second half of a link, and does nothing until the first has been chosen.</summary>
    public bool NeedsOwner => this == R_Switch || this == G_Switch || this == MoveOrder || this == PortalExit;

    /// <summary>
    /// This is set when the tool is constructed. A copy made by a with expression that changes Name
    /// would keep the old key, and the same goes for HintKey.
    /// </summary>
    public string NameKey { get; } = $"Tool_{Name}";
    public string HintKey { get; } = $"Hint_{Name}";
}
