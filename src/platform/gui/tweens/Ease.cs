namespace WennasWay.Platform.Gui;

/// <summary>How a tween's speed changes on its way.</summary>
public enum Ease { Linear, In, InOut, Out, Overshoot }

/// <summary>The curves of <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    private const float Swing = 1.7f;

    public static float At(this Ease ease, float progress)
    {
        var left = 1 - progress;
        return ease switch
        {
            Ease.In => progress * progress,
            Ease.InOut => progress * progress * (3 - 2 * progress),
            Ease.Out => 1 - left * left * left,
            Ease.Overshoot => 1 - left * left * ((Swing + 1) * left - Swing),
            _ => progress,
        };
    }
}
