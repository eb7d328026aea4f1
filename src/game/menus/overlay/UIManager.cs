namespace WennasWay.Game;

/// <summary>A stage's overlay: its curtain, caption, start hint and pause menu. It animates in real time.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>The levels of <see cref="Cover"/>. They are compared exactly, so every fade ends on one.</summary>
    public const float Clear = 0, Dim = 0.6f, Curtain = 1;

    /// <summary>The alpha of the start hint, the caption and the pause menu when they are fully there.</summary>
    public const float Shown = 0.8f;

    private const float HintSeconds = 0.5f;
    private const float PauseSeconds = 0.25f;
    private const float CaptionSeconds = 2;

    // Her start hint comes slowly out of the curtain, but quickly in the editor, where it is seen so often.
    private const float HerHintSeconds = 1, HerHintDelay = 0.5f, EditorHintSeconds = 0.2f;

    /// <summary>The alpha of a button that is not offered just now.</summary>
    private const float Unavailable = 0.2f;

    public SceneObject m_PausePanel { get; private set; } = null!;
    public SceneObject m_StageInfoPanel { get; private set; } = null!;
    public SceneObject m_FatherWaitPanel { get; private set; } = null!;
    public SceneObject m_PlayStartPanel { get; private set; } = null!;
    public SceneObject m_UIFadePanel { get; private set; } = null!;
    public SceneObject m_LoadingPanel { get; private set; } = null!;
    public SceneObject m_InfoPanel { get; private set; } = null!;
    public SceneObject m_FastForwardPanel { get; private set; } = null!;

    /// <summary>How much of the stage the fade panel hides.</summary>
    public float Cover
    {
        get => m_UIFadePanel.Get<Panel>().Alpha;
        private set
        {
            m_UIFadeAlpha.Enabled = false;
            m_UIFadePanel.Get<Panel>().Alpha = value;
        }
    }

    /// <summary>The pause menu is open, or on its way in.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The panel that asks for the start tap.</summary>
    public Panel StartHint => m_PlayStartPanel.Get<Panel>();

    private AlphaTween m_PauseAlpha => m_PausePanel.Get<AlphaTween>();
    private AlphaTween m_StageInfoAlpha => m_StageInfoPanel.Get<AlphaTween>();
    private AlphaTween m_PlayStartAlpha => m_PlayStartPanel.Get<AlphaTween>();
    private AlphaTween m_UIFadeAlpha => m_UIFadePanel.Get<AlphaTween>();

    public void CurtainOn() => Cover = Curtain;

    /// <summary>Names the stage on the curtain, and then waits for her start.</summary>
    public void StageStart()
    {
        m_StageInfoPanel.Get<StageNumberingUI>().Labeling();
        Fade(m_StageInfoAlpha, 0, Shown, CaptionSeconds);
        Run(StageStartFinished());
    }

    public void WennaWait()
    {
        var (seconds, delay) = CurrentStage.IsEditor ? (EditorHintSeconds, 0) : (HerHintSeconds, HerHintDelay);
        Fade(m_UIFadeAlpha, Curtain, Dim, seconds, delay);
        ShowStartHint(forFather: false, seconds, delay);
    }

    public void WennaStart()
    {
        Withdraw(m_PlayStartAlpha);
        Withdraw(m_StageInfoAlpha);
        Fade(m_UIFadeAlpha, Dim, Clear, HintSeconds);
        TimeMgr.Play();
        CurrentStage.Phase = PLAYER_STATUS.RUNNER;
    }

    public void FatherWait()
    {
        Fade(m_UIFadeAlpha, Clear, Dim, HintSeconds);
        ShowStartHint(forFather: true, HintSeconds, delay: 0);
    }

    public void FatherStart()
    {
        Withdraw(m_PlayStartAlpha);

        // His first lesson follows at once, under the same dim.
        var camera = CurrentStage.Camera;
        if (camera.m_bFirstTuto)
        {
            camera.m_bFirstTuto = false;
            Cover = Dim;
        }
        else
        {
            Fade(m_UIFadeAlpha, Dim, Clear, HintSeconds);
        }
        CurrentStage.Phase = PLAYER_STATUS.CAM_TO_FATHER;
    }

    public void Loading(bool bOn) => m_LoadingPanel.Get<Panel>().Alpha = bOn ? 1 : 0;

    /// <summary>Opens or closes the pause menu. The caller stops or starts time.</summary>
    public void Pause(bool bPause)
    {
        IsPaused = bPause;
        if (bPause)
        {
            FastForward.EndFastForward();
            TryFatherBtn(CurrentStage.Phase == PLAYER_STATUS.GUARDIAN);
        }
        Fade(m_UIFadeAlpha, bPause ? Clear : Dim, bPause ? Dim : Clear, PauseSeconds);
        Fade(m_PauseAlpha, bPause ? 0 : Shown, bPause ? Shown : 0, PauseSeconds);
    }

    /// <summary>Lets time run, unless the pause menu holds it.</summary>
    public void ResumeTime()
    {
        if (!IsPaused)
            TimeMgr.Play();
    }

    /// <summary>Takes away any dim, and the hints that it was for.</summary>
    public void ClearDim()
    {
        Cover = Clear;
        Withdraw(m_PlayStartAlpha);
        HideHints();
    }

    /// <summary>Takes everything off the screen at once, as when the editor's play test stops.</summary>
    public void Dismiss()
    {
        StopRoutines();
        HideControls();
        m_PlayStartAlpha.Reset();
        m_InfoPanel.Get<AlphaTween>().SkipToEnd();
        Cover = Clear;
        m_PlayStartAlpha.Enabled = false;
    }

    protected override void OnRegistered()
    {
        m_PausePanel = Scenes[OverlayNames.PausePanel];
        m_StageInfoPanel = Scenes[OverlayNames.Caption];
        m_FatherWaitPanel = Scenes[OverlayNames.Hints];
        m_PlayStartPanel = Scenes[OverlayNames.StartHint];
        m_UIFadePanel = Scenes[OverlayNames.FadePanel];
        m_LoadingPanel = Scenes[OverlayNames.LoadingMark];
        m_InfoPanel = Scenes[OverlayNames.PhotoNotice];
        m_FastForwardPanel = Scenes[OverlayNames.FastForwardTint];
        _sidePanel = Scenes[OverlayNames.SidePanel].Get<Panel>();
    }

    private static void Fade(AlphaTween tween, float from, float to, float seconds, float delay = 0)
    {
        tween.From = from;
        tween.To = to;
        tween.Duration = seconds;
        tween.Delay = delay;
        tween.Restart();
    }

    private static void Withdraw(AlphaTween tween)
    {
        tween.Duration = HintSeconds;
        tween.Delay = 0;
        tween.PlayBackward();
    }

    private void ShowStartHint(bool forFather, float seconds, float delay)
    {
        foreach (var reminders in m_PlayStartPanel[MenuNames.Variants].Children)
        {
            reminders[Names.HerLook].Active = !forFather;
            reminders[Names.HisLook].Active = forFather;
        }
        m_PlayStartAlpha.Duration = seconds;
        m_PlayStartAlpha.Delay = delay;
        m_PlayStartAlpha.PlayForward();
    }

    /// <summary>
    /// Lights his retry in his turn and greys it otherwise. Its button is switched on anew at each opening, so that
    /// <see cref="TryGuardian"/> takes it away if the opening falls in her run.
    /// </summary>
    private void TryFatherBtn(bool bOn)
    {
        if (m_PausePanel.FindChild(OverlayNames.TryFather) is not { } holder)
            return;
        holder.Get<Panel>().Alpha = bOn ? 1 : Unavailable;
        var button = holder[nameof(TryGuardian)];
        button.Active = false;
        button.Active = true;
    }

    private IEnumerable<Wait> StageStartFinished()
    {
        yield return Wait.RealSeconds(CaptionSeconds);
        WennaWait();
    }
}
