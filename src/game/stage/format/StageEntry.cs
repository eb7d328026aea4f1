using System.Globalization;

namespace WennasWay.Game;

/// <summary>One entry of a <see cref="Stage"/>, taken apart: "x/y", and after a "$" whatever its kind needs.</summary>
public readonly record struct StageEntry
{
    /// <summary>Twice the grid's size: room for any act and its floors, and none for absurd ones.</summary>
    private static readonly Vector2 Reach = new Vector2(StageGrid.Columns, StageGrid.Rows) * StageGrid.CellSize * 2;

    private static readonly (char Tag, OBJECT_ID Kind)[] OwnerTags =
    [
        ('B', OBJECT_ID.BOX), ('H', OBJECT_ID.HOLDINGBOX), ('R', OBJECT_ID.R_BOX), ('G', OBJECT_ID.G_BOX),
        ('S', OBJECT_ID.SPIKE),
    ];

    public StageEntry() { }

    public static Color DefaultDoorColor => new(0.34117648f, 0.8745098f, 1);

    public Vector2 Position { get; init; }
    public int? Tile { get; init; }

    /// <summary>The place of its owner, door or partner in that one's list. It may name nothing.</summary>
    public int Owner { get; init; } = -1;

    public char OwnerTag { get; init; }

    /// <summary>A door's height in cells.</summary>
    public float Size { get; init; }

    public Color Color { get; init; } = DefaultDoorColor;
    public bool IsHold { get; init; }
    public float Angle { get; init; }
    public bool IsRevival { get; init; }
    public string Skin { get; init; } = "";
    public string Text { get; init; } = "";
    public bool IsFatherText { get; init; }
    public bool IsMemoryText { get; init; }

    /// <summary>Which decoration or prop.</summary>
    public int Variant { get; init; }

    /// <summary>The kind that <see cref="OwnerTag"/> stands for, if any.</summary>
    public OBJECT_ID? OwnerKind
    {
        get
        {
            var tag = OwnerTag;
            var index = Array.FindIndex(OwnerTags, owner => owner.Tag == tag);
            return index < 0 ? null : OwnerTags[index].Kind;
        }
    }

    /// <summary>False for an entry that is malformed, or that describes something no grid could hold.</summary>
    public static bool TryParse(string? text, OBJECT_ID kind, out StageEntry entry)
    {
        var (place, details) = Cut(text ?? "", '$');
        var position = StringConverter(place);
        var parsed = position is null ? null : Parse(kind, details, new() { Position = position.Value });
        entry = parsed ?? new();
        return parsed is not null;
    }

    /// <summary>The tag by which floors and move orders name an owner of that kind, if it can be one.</summary>
    internal static char? TagOf(OBJECT_ID kind)
    {
        var index = Array.FindIndex(OwnerTags, owner => owner.Kind == kind);
        return index < 0 ? null : OwnerTags[index].Tag;
    }

    private static StageEntry? Parse(OBJECT_ID kind, string? details, StageEntry entry)
    {
        var (value, mark) = Cut(details ?? "", '%');
        return kind switch
        {
            OBJECT_ID.BOX when details is null => entry,
            OBJECT_ID.BOX =>
                Integer(details) is >= 0 and < BoxTiles.Count and var tile ? entry with { Tile = tile } : null,
            OBJECT_ID.FLOOR or OBJECT_ID.MOVEORDER =>
                Integer(value) is { } owner && mark is [var tag, ..]
                    ? entry with { Owner = owner, OwnerTag = tag }
                    : null,
            OBJECT_ID.R_DOOR or OBJECT_ID.G_DOOR =>
                Real(value) is { } size and > 0 and <= StageGrid.Rows && StringToColor(mark) is { } color
                    ? entry with { Size = size, Color = color }
                    : null,
            OBJECT_ID.R_SWITCH or OBJECT_ID.G_SWITCH =>
                Integer(value) is { } door ? entry with { Owner = door, IsHold = mark is ['H', ..] } : null,
            OBJECT_ID.SPIKE or OBJECT_ID.SPRING =>
                Real(value) is { } angle ? entry with { Angle = angle, IsRevival = mark is ['R', ..] } : null,
            OBJECT_ID.PORTAL => entry with { Skin = value, Owner = Integer(Cut(mark ?? "", '#').After) ?? -1 },
            OBJECT_ID.TEXTFLOAT => details is null ? null : ParseText(details, entry),
            OBJECT_ID.TOP_DECO => Integer(details) is { } deco and >= 0 ? entry with { Variant = deco } : null,
            OBJECT_ID.INTERACTION_PROP =>
                Integer(details) is { } prop and >= 0 and < PropKinds.Count ? entry with { Variant = prop } : null,
            _ => entry,
        };
    }

    /// <summary>The flags follow the last "%", since the text may contain one itself.</summary>
    private static StageEntry ParseText(string details, StageEntry entry)
    {
        var at = details.LastIndexOf('%');
        var (text, flags) = at < 0 ? (details, "") : (details[..at], details[(at + 1)..]);
        var isMemory = flags.Contains('M');
        return entry with
        {
            Text = text,
            IsMemoryText = isMemory,
            IsFatherText = isMemory ? flags.Contains('T') : flags == "T",
        };
    }

    private static Vector2? StringConverter(string strInfo)
    {
        var (first, second) = Cut(strInfo, '/');
        return Real(first) is { } x && Real(second) is { } y && Math.Abs(x) <= Reach.X && Math.Abs(y) <= Reach.Y
            ? new Vector2(x, y)
            : null;
    }

    private static Color? StringToColor(string? str)
    {
        if (str is null)
            return DefaultDoorColor;
        var components = (Cut(str, '(').After ?? "").Split(',').Select(Real).ToList();
        return components is [{ } red, { } green, { } blue, ..] ? new Color(red, green, blue) : null;
    }

    private static (string Before, string? After) Cut(string text, char separator)
    {
        var at = text.IndexOf(separator);
        return at < 0 ? (text, null) : (text[..at], text[(at + 1)..]);
    }

    private static int? Integer(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static float? Real(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;
}
