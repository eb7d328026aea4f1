namespace WennasWay.Game;

/// <summary>Fades the menu and its sound in when it opens, and out before a stage.</summary>
public sealed class MainFade : Component
{
    private const float HoldSeconds = 0.5f;
    private const float VolumeSeconds = 1;
    private const float FadeOnSeconds = 0.75f;

    public bool m_bDontFade { get; private set; }

    /// <summary>The menu is fading out for good.</summary>
    public bool IsLeaving { get; private set; }

    public void FadeOn()
    {
        IsLeaving = true;
        StopRoutines();
        Get<AlphaTween>().Duration = FadeOnSeconds;
        Fade(toBlack: true);
    }

    /// <summary>At launch the menu shows at once.</summary>
    public void DontFadeNow()
    {
        m_bDontFade = true;
        Engine.Audio.ListenerVolume = 1;
        Get<Panel>().Alpha = 0;
        StopRoutines();
    }

    protected override void OnCreate()
    {
        if (m_bDontFade)
            return;
        Engine.Audio.ListenerVolume = 0;
        Get<Panel>().Alpha = 1;
        Run(FadeOff());
    }

    private IEnumerable<Wait> FadeOff()
    {
        yield return Wait.Seconds(HoldSeconds);
        Fade(toBlack: false);
    }

    private void Fade(bool toBlack)
    {
        Run(AudioMgr.getInstance.VolumeChg(!toBlack, VolumeSeconds));
        var tween = Get<AlphaTween>();
        tween.From = toBlack ? 0 : 1;
        tween.To = toBlack ? 1 : 0;
        tween.Restart();
    }
}
