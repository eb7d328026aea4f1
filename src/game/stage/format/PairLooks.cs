namespace WennasWay.Game;

/// <summary>What tells one door and its switches, or one pair of portals, from the next.</summary>
public static class PairLooks
{
    public static IReadOnlyList<Color> DoorColors { get; } =
    [
        new(0.5686275f, 0.9529412f, 1),
        new(0.76862746f, 0.99607843f, 0.28235295f),
        new(1, 0.81960785f, 0.26666668f),
        new(0.5764706f, 0.6156863f, 1),
    ];

    public static IReadOnlyList<string> PortalSkins { get; } =
        ["portal_blue", "portal_green", "portal_greenblue", "portal_skyblue", "portal_yellow"];
}
