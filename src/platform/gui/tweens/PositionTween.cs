namespace WennasWay.Platform.Gui;

/// <summary>Moves its object between two local positions.</summary>
public sealed class PositionTween : Tween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    private protected override void Apply(float amount) => LocalPosition = Vector2.Lerp(From, To, amount);
}
