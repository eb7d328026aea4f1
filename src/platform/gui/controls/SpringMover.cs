namespace WennasWay.Platform.Gui;

/// <summary>
/// Glides its object to a local position in real time, and is enabled until it arrives. A panel's window stays put.
/// </summary>
public sealed class SpringMover : Component
{
    private const float NearEnough = 0.5f;

    /// <summary>The distance left falls to about a third in this many seconds.</summary>
    private const float Lag = 0.1f;

    public SpringMover() => Enabled = false;

    public Vector2 Target { get; set; }

    public void GlideTo(Vector2 target) => (Target, Enabled) = (target, true);

    protected override void OnAnimate()
    {
        var next = Vector2.Lerp(Target, LocalPosition, MathF.Exp(-Clock.RealDelta / Lag));
        if (Vector2.Distance(next, Target) < NearEnough)
            (next, Enabled) = (Target, false);

        if (Object.TryGet<Panel>() is { } panel)
            panel.SlideTo(next);
        else
            LocalPosition = next;
    }
}
