namespace WennasWay.Platform.Gui;

/// <summary>Turns its object between two angles, in degrees anticlockwise.</summary>
public sealed class RotationTween : Tween
{
    public float From { get; set; }
    public float To { get; set; }

    private protected override void Apply(float amount) => Object.LocalRotation = float.Lerp(From, To, amount);
}
