namespace WennasWay.Game;

/// <summary>The skeletons that are shown in more than one place: in a stage, a menu or the editor's palette.</summary>
internal static class Figures
{
    public const string Daughter = "wenna/Wenna";
    public const string Father = "father/Father";
    public const string Goal = "objects/Goal";
    public const string Photo = "objects/Photo";
    public const string Portal = "objects/Portal";
    public const string TimeCapsule = "objects/TimeCapsule";
    public const string Spring = "spring/floorspring_atlas/Floorspring";

    /// <summary>Where the data of any skeleton lies in the content.</summary>
    public static string PathOf(string name) => $"Skeletons/{name}_SkeletonData";
}
