namespace WennasWay.Platform.Skeletons;

/// <summary>A number that changes over time. Before its first key and after its last, it holds still.</summary>
internal sealed class Timeline(Keyframe[] keys)
{
    public float At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Shape(to.Curve, (time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    private static float Shape(KeyCurve curve, float share) => curve switch
    {
        KeyCurve.Smooth => share * share * (3 - 2 * share),
        KeyCurve.In => share * share,
        KeyCurve.Out => share * (2 - share),
        KeyCurve.Step => 0,
        _ => share,
    };
}

/// <summary>A value to reach at a time, and the way there.</summary>
internal readonly record struct Keyframe(float Time, float Value, KeyCurve Curve);

internal enum KeyCurve { Smooth, Linear, In, Out, Step }
