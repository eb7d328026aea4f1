namespace WennasWay.Game;

// Changes of the overall volume and of the music's pitch.
public sealed partial class AudioMgr
{
    private const float FadeUpSeconds = 3;
    private const float FadeDownSeconds = 1;
    private const float LowPitch = 0.5f;
    private const float GlidePerSecond = 2;
    private const float RewindPitch = 2;
    private const float RewindRisePerSecond = 0.75f;

    /// <summary>Fades everything up, starting music and ambience, or down. A time of 0 means the usual one.</summary>
    public IEnumerable<Wait> VolumeChg(bool bToUp, float fTimePara = 0)
    {
        if (Music is not { } music)
            yield break;

        if (bToUp)
        {
            Engine.Audio.ListenerVolume = 0;
            music.Play();
            Ambience?.Play();
        }

        var usualSeconds = bToUp ? FadeUpSeconds : FadeDownSeconds;
        var seconds = fTimePara == 0 ? usualSeconds : fTimePara;
        var frames = MathF.Max(1, seconds * Clock.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            yield return Wait.EndOfFrame;
            var eased = Ease.InOut.At(Ease.InOut.At(MathF.Min((frame + 1) / frames, 1)));
            Engine.Audio.ListenerVolume = bToUp ? eased : 1 - eased;
        }
    }

    /// <summary>Glides a source up to its normal pitch, or down to half of it.</summary>
    public IEnumerable<Wait> ChgPitch(AudioSource source, bool bUp)
    {
        while (bUp ? source.Pitch < 1 : source.Pitch > LowPitch)
        {
            source.Pitch += (bUp ? GlidePerSecond : -GlidePerSecond) * Time.Delta;
            yield return Wait.Frame;
        }
        source.Pitch = bUp ? 1 : LowPitch;
    }

    /// <summary>Winds the music up like a tape, for as long as <paramref name="isRewinding"/> holds.</summary>
    public IEnumerable<Wait> RewindEffect(Func<bool> isRewinding)
    {
        while (isRewinding() && Music is { } music)
        {
            music.Pitch = MathF.Min(music.Pitch + RewindRisePerSecond * Time.Delta, RewindPitch);
            yield return Wait.Frame;
        }
    }
}
