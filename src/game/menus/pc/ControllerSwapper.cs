namespace WennasWay.Game;

/// <summary>Told when the player changes device. The key pictures suit both, so it changes nothing.</summary>
public sealed class ControllerSwapper : Component
{
    public void SwapController(bool bToKeyboard) { }
}
