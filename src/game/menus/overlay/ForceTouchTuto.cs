namespace WennasWay.Game;

/// <summary>A hint for pressure-sensitive screens, which switches itself off.</summary>
public sealed class ForceTouchTuto : Component
{
    protected override void OnStart() => Object.Active = false;
}
