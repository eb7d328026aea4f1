namespace WennasWay.Platform.Audio;

/// <summary>Follows a target sample by sample, because a sudden change of level is heard as a click.</summary>
internal struct Glide(float value)
{
    /// <summary>Two thirds of the way in 8 ms: smooth between two game frames, yet still prompt.</summary>
    private const float Rate = 1 / (0.008f * Mixer.SampleRate);

    /// <summary>Too small a step to hear; and any closer, a float would stop moving.</summary>
    private const float CloseEnough = 1e-4f;

    public float Value { get; private set; } = value;

    public float Toward(float target) =>
        Value = Math.Abs(target - Value) < CloseEnough ? target : Value + (target - Value) * Rate;
}
