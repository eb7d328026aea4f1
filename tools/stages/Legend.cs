/*
 * Maps each character of a map to the sign that it stands for. The table holds the single signs,
 * and the constructor adds the families of doors, switches, portals, decorations and props.
 * MapText makes one Legend per map, feeds it the legend lines through TryDefine, and only then
 * looks up the grid's characters, so a redefinition holds for the whole grid of that map alone.
 */
using static WennasWay.Game.OBJECT_ID;

namespace WennasWay.Tools.Stages;

/// <summary>The characters of one map: the usual ones, and those that the lines under its grid add or change.</summary>
internal sealed class Legend
{
    /// <summary>
    /// Degrees, counted anticlockwise from upright.
    /// </summary>
    public const float Up = 0, Left = 90, Down = 180, Right = 270;

    private const string Doors = "ABCD";
    private const string Portals = "OPQRS";
    private const string Decorations = "01234567";
    private const string Props = "~ljsz";

    /// <summary>
    /// A '*' has no angle, which tells ActMap to find one from the boxes around it.
    /// </summary>
    private readonly Dictionary<char, Sign> _signs = new()
    {
        ['#'] = new(BOX),
        ['W'] = new(RUNNER),
        ['F'] = new(GUARDIAN),
        ['G'] = new(GOAL),
        ['@'] = new(PHOTO),
        ['T'] = new(Timeball),
        ['^'] = new(SPIKE) { Angle = Up },
        ['<'] = new(SPIKE) { Angle = Left },
        ['v'] = new(SPIKE) { Angle = Down },
        ['>'] = new(SPIKE) { Angle = Right },
        ['*'] = new(SPIKE) { IsRevival = true },
        ['='] = new(SPRING) { Angle = Up },
        ['('] = new(SPRING) { Angle = Left },
        [')'] = new(SPRING) { Angle = Right },
        ['"'] = new(TEXTFLOAT),
        ['\''] = new(TEXTFLOAT) { IsFatherText = true },
        ['m'] = new(TEXTFLOAT) { IsMemoryText = true },
        ['n'] = new(TEXTFLOAT) { IsMemoryText = true, IsFatherText = true },
        ['&'] = new(TEXTFLOAT) { Key = TextFloat_Pos.LogoKey },
    };

    public Legend()
    {
        // 'A' is a door and 'a' the switch that opens it. These assignments replace silently, so a
        // new letter must be free in both cases: a door 'F' would take the guardian's place.
        foreach (var door in Doors)
        {
            _signs[door] = new(R_DOOR);
            _signs[char.ToLowerInvariant(door)] = new(R_SWITCH) { Door = door };
        }
        foreach (var portal in Portals)
            _signs[portal] = new(PORTAL);
        foreach (var (variant, decoration) in Decorations.Index())
            _signs[decoration] = new(TOP_DECO) { Variant = variant };
        // The place in the string is the variant: '~' is 0 and 'l' is 1. Reordering it would
        // change existing maps.
        foreach (var (variant, prop) in Props.Index())
            _signs[prop] = new(INTERACTION_PROP) { Variant = variant };
    }

    public Sign? this[char character] => _signs.GetValueOrDefault(character);

    /// <summary>Takes the right side of a line such as "x = hold A". False if it means nothing.</summary>
    public bool TryDefine(char character, string meaning)
    {
        // The door must be a single character, so "hold AB" is refused. Whether that door exists
        // is checked later, by ActMap.
        Sign? sign = meaning.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["door"] => new(R_DOOR),
            ["key", [var door]] => new(R_SWITCH) { Door = door },
            ["hold", [var door]] => new(R_SWITCH) { Door = door, IsHold = true },
            _ => null,
        };
        if (sign is not null)
            _signs[character] = sign;
        return sign is not null;
    }
}
