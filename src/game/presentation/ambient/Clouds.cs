/*
 * Moves its object a fixed length each step, turned by its local rotation: at 90 degrees it drifts
 * along y.
 */
namespace WennasWay.Game;

/// <summary>Drifts slowly to its own left.</summary>
public sealed class Clouds : Component
{
    private const float DriftPerStep = 0.0005f;

    protected override void OnStep()
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Object.LocalRotation));
        LocalPosition += Vector2.Transform(new Vector2(-DriftPerStep, 0), turn);
    }
}
