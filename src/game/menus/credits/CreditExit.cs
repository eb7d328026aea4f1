namespace WennasWay.Game;

/// <summary>
/// The button that leaves the finale's credits for the menu. Once it has faded in, Escape presses it too.
/// </summary>
public sealed class CreditExit : Component, IClickable
{
    public const string TemplatePath = "Prefabs/UI/CreditExit";
    public const string FinaleName = "CreditExit" + Template.CopySuffix;

    private const float FadeSeconds = 1;

    public bool m_bBtnActivated { get; private set; }

    private Panel m_panel => Get<Panel>();

    public void OnClick() => Exit();

    public void Exit()
    {
        Scenes[CreditPanel.FinaleName].BroadcastTweenActivate(false);
        Object.BroadcastTweenActivate(false);
        Run(LoadMain());
    }

    protected override void OnFrame()
    {
        if (!m_bBtnActivated)
            m_bBtnActivated = m_panel.Alpha == 1;
        else if (Input.WasReleased(Key.Escape))
            Exit();
    }

    private IEnumerable<Wait> LoadMain()
    {
        Run(AudioMgr.getInstance.VolumeChg(false));
        yield return Wait.Seconds(FadeSeconds);
        TimeMgr.Play();
        Scenes.Load(SceneNames.Main);
    }
}
