namespace WennasWay.Game;

/// <summary>The components that many templates have.</summary>
internal static class Pieces
{
    /// <summary>From how far off something in the stage is heard.</summary>
    public const float Earshot = 12;

    public static BoxCollider Trigger(float width, float height, float y = 0) =>
        new(width, height) { IsTrigger = true, Offset = new Vector2(0, y) };

    /// <summary>A skeleton of the content folder, looping its first animation if one is named.</summary>
    public static Skeleton Animated(string name, string? animation, SortingLayer layer, int order = 0) => new()
    {
        DataPath = Figures.PathOf(name),
        InitialAnimation = animation,
        Loop = true,
        Layer = layer,
        Order = order,
    };
}
