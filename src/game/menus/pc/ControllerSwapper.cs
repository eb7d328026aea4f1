namespace WennasWay.Game;

/// <summary>Told when the player changes device. The key pictures are the same for both, so it changes nothing.</summary>
public sealed class ControllerSwapper : Component
{
    public void SwapController(bool bToKeyboard) { }
}
