namespace WennasWay.Game;

/// <summary>The variants of <see cref="InteractionProp"/>, numbered as stage files have them.</summary>
public static class PropKinds
{
    public const int Bird = 0;
    public const int StreetLight = 1;
    public const int HangingStreetLight = 2;
    public const int TrafficLight = 3;
    public const int HangingTrafficLight = 4;
    public const int Count = 5;
}
