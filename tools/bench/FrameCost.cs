using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>What one drawn frame of a stage cost.</summary>
/// <param name="OwnMs">Running the game and working out the triangles.</param>
/// <param name="SdlMs">Handing those triangles to SDL, until it has shown them.</param>
internal readonly record struct FrameCost(
    ActId Act, PLAYER_STATUS Phase, int Commands, double OwnMs, double SdlMs, long AllocatedBytes)
{
    public bool IsSteady => Phase is PLAYER_STATUS.RUNNER or PLAYER_STATUS.GUARDIAN;
}
