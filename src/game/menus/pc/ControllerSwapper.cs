using System.Diagnostics.CodeAnalysis;

namespace WennasWay.Game;

/// <summary>Told when the player changes device. The key pictures suit both, so it changes nothing.</summary>
public sealed class ControllerSwapper : Component
{
    [SuppressMessage("Style", "IDE0060", Justification = "The message says which device, whether it matters or not.")]
    public void SwapController(bool bToKeyboard) { }
}
