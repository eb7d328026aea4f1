namespace WennasWay.Platform.Audio;

/// <summary>Rounds peaks off, which is far less harsh than letting them clip.</summary>
public static class Limiter
{
    /// <summary>Samples up to this share of the ceiling pass unchanged.</summary>
    private const float Knee = 0.75f;

    public static float Limit(float sample, float ceiling = 1)
    {
        var knee = Knee * ceiling;
        var headroom = ceiling - knee;
        var excess = Math.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
