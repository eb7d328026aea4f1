namespace WennasWay.Game;

/// <summary>Turns its object steadily, anticlockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnAnimate() => Object.LocalRotation += degreesPerSecond * Clock.RealDelta;
}
