namespace WennasWay.Platform.Gui;

/// <summary>Grows or shrinks its object evenly.</summary>
public sealed class ScaleTween : Tween
{
    public float From { get; set; } = 1;
    public float To { get; set; } = 1;

    private protected override void Apply(float amount) => Object.Scaled(float.Lerp(From, To, amount));
}
