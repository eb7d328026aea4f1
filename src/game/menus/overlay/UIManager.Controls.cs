namespace WennasWay.Game;

// The buttons at the side of the screen, and the hints that teach his controls.
public sealed partial class UIManager
{
    public const int RightHint = 0, LeftHint = 1, FastForwardHint = 2;

    /// <summary>The side panel lies under the dim, except while a hint points at its fast-forward button.</summary>
    public const int SidePanelDepth = -2;

    private Panel _sidePanel = null!;
    private bool _hasTaughtFastForward;

    /// <summary>The first stage keeps fast forward back until its hint has shown.</summary>
    public bool OffersFastForward => !CurrentStage.IsTutorial || _hasTaughtFastForward || CurrentStage.IsLastAct;

    public bool IsTeachingFastForward { get; private set; }

    public FastForwardBtn FastForward =>
        _sidePanel.Object[OverlayNames.FastForward][OverlayNames.FastForwardButton].Get<FastForwardBtn>();

    public void ShowPauseButton() => _sidePanel.Alpha = 1;

    public void ShowFathersControls()
    {
        FastForward.Object.Active = OffersFastForward;
        _sidePanel.Alpha = 1;
    }

    public void HideControls()
    {
        _sidePanel.Alpha = 0;
        FastForward.EndFastForward();
    }

    public void TutorialFade(bool bOn) => Fade(m_UIFadeAlpha, Cover, bOn ? Dim : Clear, HintSeconds);

    public void FatherTutorial(bool bActivate, int iTutoIdx)
    {
        if (iTutoIdx is < RightHint or > FastForwardHint)
            return;

        m_FatherWaitPanel[iTutoIdx].SendTweenActivate(bActivate);
        if (iTutoIdx != FastForwardHint)
            return;

        IsTeachingFastForward = bActivate;
        _hasTaughtFastForward |= bActivate;
        _sidePanel.Depth = bActivate ? 0 : SidePanelDepth;
        _sidePanel.Object.FindChild(OverlayNames.Pause)?.Active = !bActivate;
        FastForward.Object.Active |= bActivate;
        FastForward.Blink(bActivate);
    }

    public void HideHints()
    {
        for (var hint = RightHint; hint <= FastForwardHint; hint++)
            FatherTutorial(false, hint);
    }
}
