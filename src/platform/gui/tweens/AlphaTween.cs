namespace WennasWay.Platform.Gui;

/// <summary>Fades its object's panel or, if there is none, its widget.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    private IFadeable Subject => field ??= Object.TryGet<Panel>() ?? Get<IFadeable>();

    private protected override void Apply(float amount) => Subject.Alpha = float.Lerp(From, To, amount);
}
