namespace WennasWay.Game;

/// <summary>Runs his turn at double speed for as long as it is held.</summary>
public sealed class FastForwardBtn : Component, IPressable
{
    public const float RestingAlpha = 105 / 255f;

    private const int OnClip = 0, RunningClip = 1, OffClip = 2;

    /// <summary>The low end of the streaks' flicker where they are white, and not a memory's ink.</summary>
    private const float FaintestWhite = 0.1f;

    private bool _isHeldBySpace;

    private AudioSource audio => Get<AudioSource>();

    private static Panel Tint => UIManager.getInstance.m_FastForwardPanel.Get<Panel>();
    private static SceneObject Streaks => Tint.Object[OverlayNames.FastForwardStreaks];

    public void OnPress(bool bPress)
    {
        if (!bPress)
            Release();
        else if (CurrentStage.Phase == PLAYER_STATUS.GUARDIAN && Time.Scale == 1)
            Press();
    }

    /// <summary>Ends fast forward, if it is on, although the button may still be held.</summary>
    public void EndFastForward() => Release();

    public void Blink(bool on)
    {
        var blink = Get<AlphaTween>();
        blink.Reset();
        blink.Enabled = on;
        Get<Widget>().Alpha = RestingAlpha;
    }

    protected override void OnStart()
    {
        var streaks = Streaks;
        streaks.Get<Widget>().Color = CurrentStage.IsMemory ? CurrentStage.MemoryInk : Color.White;
        if (!CurrentStage.IsMemory)
            streaks.Get<AlphaTween>().From = FaintestWhite;
    }

    protected override void OnFrame()
    {
        // Held and not pressed, so that it ends even if the release was lost to another window.
        if (!Edition.IsPc || _isHeldBySpace == Input.IsHeld(Key.Space))
            return;

        _isHeldBySpace = !_isHeldBySpace;
        OnPress(_isHeldBySpace);
    }

    protected override void OnDisable() => EndFastForward();

    private void Press()
    {
        TimeMgr.m_bFastForward = true;
        TimeMgr.FastForward();
        Sfx.Play(audio, Sfx.FastForward, OnClip);
        audio.PlayUnlessMuted(AudioMgr.getInstance.m_sound_fastforward[RunningClip]);
        ShowTint(true);
        Blink(false);
    }

    private void Release()
    {
        if (!TimeMgr.m_bFastForward)
            return;

        // A game over has stopped time, and it stays stopped.
        TimeMgr.m_bFastForward = false;
        if (Time.Scale != 0)
            TimeMgr.Play();
        audio.Stop();
        Sfx.Play(audio, Sfx.FastForward, OffClip);
        ShowTint(false);
        Blink(UIManager.getInstance.IsTeachingFastForward);
    }

    private static void ShowTint(bool on)
    {
        Tint.Alpha = on ? 1 : 0;
        Streaks.Get<AlphaTween>().Enabled = on;
    }
}
