namespace WennasWay.Game;

/// <summary>The pause button, which Escape also presses. It only acts while nothing else is fading.</summary>
public sealed class StagePauseBtn : Component, IClickable
{
    /// <summary>In game time, which only runs again once the restart's fade has cleared.</summary>
    private const float RestartLockSeconds = 0.5f;

    /// <summary>The pause menu is open, or a restart from it is still under way.</summary>
    public bool m_bPauseOn { get; private set; }

    /// <summary>The scene's pause button, unless it has none or a hint has put it away.</summary>
    public static StagePauseBtn? InScene =>
        Scenes.Find(OverlayNames.Pause)?[OverlayNames.PauseButton].Get<StagePauseBtn>();

    public void OnClick()
    {
        if (Object.TryGetAbove<Panel>()!.Alpha == 0)
            return;

        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        var overlay = UIManager.getInstance;
        if (!m_bPauseOn && overlay.Cover == UIManager.Clear && Time.Scale != 0)
        {
            m_bPauseOn = true;
            overlay.Pause(true);
            TimeMgr.Pause();
        }
        else if (overlay.IsPaused && overlay.Cover == UIManager.Dim)
        {
            m_bPauseOn = false;
            overlay.Pause(false);
            TimeMgr.Play();
        }
    }

    /// <summary>Closes the pause menu for a restart. It cannot be opened again until that is over.</summary>
    public void RestartBtnPressed()
    {
        UIManager.getInstance.Pause(false);
        UIManager.getInstance.Run(wait1Sec());
    }

    // Late, so that a fade which this frame has begun is seen to be under way.
    protected override void OnLateFrame()
    {
        if (Input.WasReleased(Key.Escape))
            OnClick();
    }

    private IEnumerable<Wait> wait1Sec()
    {
        yield return Wait.Seconds(RestartLockSeconds);
        m_bPauseOn = false;
    }
}
