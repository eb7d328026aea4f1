namespace WennasWay.Game;

/// <summary>One object as the encoder is told of it. Each kind uses the few properties that concern it.</summary>
public sealed class PlacedObject(OBJECT_ID kind, Vector2 position)
{
    public OBJECT_ID Kind => kind;

    /// <summary>In the world; the encoder makes x relative to the leftmost object.</summary>
    public Vector2 Position => position;

    /// <summary>A floor's or move order's box or spike, a switch's door, a portal's partner.</summary>
    public PlacedObject? Owner { get; set; }

    public int Tile { get; init; }

    /// <summary>A door's height in cells.</summary>
    public float Size { get; init; }

    public Color Color { get; init; } = StageEntry.DefaultDoorColor;
    public bool IsHold { get; init; }
    public float Angle { get; init; }
    public bool IsRevival { get; init; }
    public string Skin { get; init; } = "";
    public string Text { get; init; } = "";
    public bool IsFatherText { get; init; }
    public bool IsMemoryText { get; init; }

    /// <summary>Which decoration or prop.</summary>
    public int Variant { get; init; }
}
