using static WennasWay.Game.OBJECT_ID;

namespace WennasWay.Tools.Stages;

/// <summary>What a character of a map stands for. Each kind uses the few properties that concern it.</summary>
internal sealed record Sign(OBJECT_ID Kind)
{
    /// <summary>Null for a spike that points away from the box that it stands on.</summary>
    public float? Angle { get; init; }

    public bool IsRevival { get; init; }
    public bool IsHold { get; init; }

    /// <summary>The character of a switch's door.</summary>
    public char Door { get; init; }

    public bool IsFatherText { get; init; }
    public bool IsMemoryText { get; init; }

    /// <summary>A text's key, unless it is the next of the act's story lines.</summary>
    public string? Key { get; init; }

    public int Variant { get; init; }

    /// <summary>Whether it is only there to be looked at.</summary>
    public bool IsDressing => Kind is TOP_DECO or INTERACTION_PROP or TEXTFLOAT;
}
