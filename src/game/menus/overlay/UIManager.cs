namespace WennasWay.Game;

/// <summary>The overlay of a stage: its curtain, caption, start hint, fades and pause menu. It animates in real time.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>The levels of <see cref="Cover"/>. Others compare against them exactly, so every fade ends on one.</summary>
    public const float Clear = 0, Dim = 0.6f, Curtain = 1;

    /// <summary>The alpha of the start hint, the caption and the pause menu when they are fully there.</summary>
    public const float Shown = 0.8f;

    private const float HintSeconds = 0.5f;
    private const float PauseSeconds = 0.25f;
    private const float CaptionSeconds = 2;

    public SceneObject m_PausePanel = null!;
    public SceneObject m_StageInfoPanel = null!;
    public SceneObject m_FatherWaitPanel = null!;
    public SceneObject m_PlayStartPanel = null!;
    public SceneObject m_UIFadePanel = null!;
    public SceneObject m_LoadingPanel = null!;
    public SceneObject m_InfoPanel = null!;
    public SceneObject m_FastForwardPanel = null!;

    /// <summary>How much of the stage the fade panel hides.</summary>
    public float Cover
    {
        get => m_UIFadePanel.Get<Panel>().Alpha;
        private set => (m_UIFadeAlpha.Enabled, m_UIFadePanel.Get<Panel>().Alpha) = (false, value);
    }

    /// <summary>The pause menu is open, or on its way in.</summary>
    public bool IsPaused { get; private set; }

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
        var (seconds, delay) = CurrentStage.IsEditor ? (0.2f, 0f) : (1f, 0.5f);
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
            (camera.m_bFirstTuto, Cover) = (false, Dim);
        else
            Fade(m_UIFadeAlpha, Dim, Clear, HintSeconds);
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
        (Cover, m_PlayStartAlpha.Enabled) = (Clear, false);
    }

    /// <summary>The hand-over: to white, under which his turn is made ready.</summary>
    public void StageEnd()
    {
        SetCoverColor(Color.White);
        Fade(m_UIFadeAlpha, Clear, Curtain, seconds: 1);
        Run(StageEndFinished());
    }

    /// <summary>Back from white, and on to his entry.</summary>
    public void WennaToFather()
    {
        Fade(m_UIFadeAlpha, Curtain, Clear, seconds: 1);
        Run(FatherReady());
    }

    /// <summary>Fades out and loads a scene. The finale fades slowly, and rolls the credits instead.</summary>
    public void LoadScene(string LoadSceneName)
    {
        var seconds = CurrentStage.IsFinale ? 5 : 1;
        Fade(m_UIFadeAlpha, Clear, Curtain, seconds);
        Run(CurrentStage.IsFinale ? Credit(seconds + 0.5f) : LoadMain(LoadSceneName, Wait.RealSeconds(seconds + 0.5f)));
    }

    /// <summary>Leaves the stage from the pause menu, or from the start hint.</summary>
    public void ExitTo(string scene)
    {
        Fade(m_UIFadeAlpha, Cover, Curtain, seconds: 1);
        if (IsPaused)
            m_PausePanel.SendTweenActivate(false);
        else
            Withdraw(m_PlayStartAlpha);
        Run(LoadMain(scene, Wait.For(HurriedWait.For(1.5f))));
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
        (tween.From, tween.To, tween.Duration, tween.Delay) = (from, to, seconds, delay);
        tween.Restart();
    }

    private static void Withdraw(AlphaTween tween)
    {
        (tween.Duration, tween.Delay) = (HintSeconds, 0);
        tween.PlayBackward();
    }

    private static IEnumerable<Wait> LoadMain(string LoadSceneName, Wait fade)
    {
        getInstance.Run(AudioMgr.getInstance.VolumeChg(false));
        yield return fade;
        TimeMgr.Play();
        Scenes.Load(LoadSceneName);
    }

    private static IEnumerable<Wait> Credit(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FinaleCredits.Roll();
    }

    private void ShowStartHint(bool forFather, float seconds, float delay)
    {
        foreach (var reminders in m_PlayStartPanel[MenuNames.Variants].Children)
            (reminders[Names.HerLook].Active, reminders[Names.HisLook].Active) = (!forFather, forFather);
        (m_PlayStartAlpha.Duration, m_PlayStartAlpha.Delay) = (seconds, delay);
        m_PlayStartAlpha.PlayForward();
    }

    private void TryFatherBtn(bool bOn) => m_PausePanel.FindChild(OverlayNames.TryFather)?.Get<Panel>().Alpha = bOn ? 1 : 0.2f;

    private void SetCoverColor(Color color) => m_UIFadePanel[0].Get<Widget>().Color = color;

    private IEnumerable<Wait> StageStartFinished()
    {
        yield return Wait.RealSeconds(CaptionSeconds);
        WennaWait();
    }

    private IEnumerable<Wait> StageEndFinished()
    {
        yield return Wait.Seconds(m_UIFadeAlpha.Duration);
        GameMgr.getInstance.ToAlreadyCreatedNextAct(bWennaAllClear: true);
    }

    private IEnumerable<Wait> FatherReady()
    {
        yield return Wait.Seconds(m_UIFadeAlpha.Duration);
        SetCoverColor(Color.Black);
        GameMgr.getInstance.FatherEnter();
    }
}
