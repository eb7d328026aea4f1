namespace WennasWay.Game;

/// <summary>One object as the encoder is told of it: its entry, with its owner not yet turned into a number.</summary>
public sealed class PlacedObject(OBJECT_ID kind, StageEntry entry)
{
    /// <summary>An object of which there is no more to say than where it is.</summary>
    public PlacedObject(OBJECT_ID kind, Vector2 position) : this(kind, new StageEntry { Position = position }) { }

    public OBJECT_ID Kind => kind;
    public StageEntry Entry => entry;

    /// <summary>In the world; the encoder makes x relative to the leftmost object.</summary>
    public Vector2 Position => entry.Position;

    /// <summary>A floor's or move order's box or spike, a switch's door, a portal's partner.</summary>
    public PlacedObject? Owner { get; set; }
}
