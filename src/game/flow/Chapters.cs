namespace WennasWay.Game;

/// <summary>The chapters' numbers, by where each is set, for the sounds and props that depend on the place.</summary>
public static class Chapters
{
    public const int City = 1;
    public const int Yards = 2;
    public const int RiverTown = 3;
    public const int Forest = 4;
    public const int Hills = 5;
}
