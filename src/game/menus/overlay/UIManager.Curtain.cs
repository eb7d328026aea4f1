namespace WennasWay.Game;

// The fades that hide the whole stage: the hand-over to him, and the ways out of the scene.
public sealed partial class UIManager
{
    private const float CurtainSeconds = 1, FinaleCurtainSeconds = 5;

    /// <summary>How long the curtain stays down before what follows it.</summary>
    private const float CurtainHoldSeconds = 0.5f;

    /// <summary>The hand-over: to white, under which his turn is made ready.</summary>
    public void StageEnd()
    {
        SetCoverColor(Color.White);
        Fade(m_UIFadeAlpha, Clear, Curtain, CurtainSeconds);
        Run(StageEndFinished());
    }

    /// <summary>Back from white, and on to his entry.</summary>
    public void WennaToFather()
    {
        Fade(m_UIFadeAlpha, Curtain, Clear, CurtainSeconds);
        Run(FatherReady());
    }

    /// <summary>Fades out and loads a scene. The finale fades slowly, and rolls the credits instead.</summary>
    public void LoadScene(string LoadSceneName)
    {
        Fade(m_UIFadeAlpha, Clear, Curtain, CurrentStage.IsFinale ? FinaleCurtainSeconds : CurtainSeconds);
        if (CurrentStage.IsFinale)
            Run(Credit());
        else
            Run(LoadMain(LoadSceneName, Wait.RealSeconds(CurtainSeconds + CurtainHoldSeconds)));
    }

    /// <summary>Leaves the stage from the pause menu, or from the start hint.</summary>
    public void ExitTo(string scene)
    {
        Fade(m_UIFadeAlpha, Cover, Curtain, CurtainSeconds);
        if (IsPaused)
            m_PausePanel.SendTweenActivate(false);
        else
            Withdraw(m_PlayStartAlpha);
        Run(LoadMain(scene, Wait.For(HurriedWait.For(CurtainSeconds + CurtainHoldSeconds))));
    }

    private static IEnumerable<Wait> Credit()
    {
        yield return Wait.Seconds(FinaleCurtainSeconds + CurtainHoldSeconds);
        FinaleCredits.Roll();
    }

    private IEnumerable<Wait> LoadMain(string LoadSceneName, Wait fade)
    {
        Run(AudioMgr.getInstance.VolumeChg(bToUp: false));
        yield return fade;
        TimeMgr.Play();
        Scenes.Load(LoadSceneName);
    }

    private void SetCoverColor(Color color) => m_UIFadePanel[OverlayNames.Cover].Get<Widget>().Color = color;

    private static IEnumerable<Wait> StageEndFinished()
    {
        yield return Wait.Seconds(CurtainSeconds);
        GameMgr.getInstance.ToAlreadyCreatedNextAct(bWennaAllClear: true);
    }

    private IEnumerable<Wait> FatherReady()
    {
        yield return Wait.Seconds(CurtainSeconds);
        SetCoverColor(Color.Black);
        GameMgr.getInstance.FatherEnter();
    }
}
