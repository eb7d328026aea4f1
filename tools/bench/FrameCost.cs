using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>What one frame cost.</summary>
/// <param name="Phase">Null in the menus.</param>
/// <param name="OwnMs">Running the game, preparing pictures and working out the triangles.</param>
/// <param name="SdlMs">Handing those triangles to SDL, until it has shown them. Zero if they were not shown.</param>
/// <param name="CollectingMs">The part of <paramref name="OwnMs"/> for which the collector stopped the game.</param>
internal readonly record struct FrameCost(
    ActId Act, PLAYER_STATUS? Phase, int Commands, double OwnMs, double SdlMs, long AllocatedBytes, double CollectingMs)
{
    public bool IsSteady => Phase is PLAYER_STATUS.RUNNER or PLAYER_STATUS.GUARDIAN;
    public double WholeMs => OwnMs + SdlMs;
}
