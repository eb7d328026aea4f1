/*
 * Drives the main menu from one endless routine, which reads the status in the game manager on
 * each pass and runs the routine of the screen that it names. Starting the scene sets the music
 * going unless it is muted, counts towards the rating prompt and lays out the share buttons. The
 * same status tells how the scene was reached: anything but MAIN sends it straight on to the stage
 * map.
 */
namespace WennasWay.Game;

/// <summary>
/// The main menu's controller. It keeps the current screen in the game manager and moves between screens by playing
/// their panels' tweens. While it does, the screen is <see cref="MainUIStatus.END"/>, which refuses other moves.
/// </summary>
public sealed partial class MainScene : Singleton<MainScene>
{
    private const int StartsBetweenRatingPrompts = 2;
    private const float ShareButtonSpacing = 200;
    private const float FirstShareButtonX = -300;

    private static GameMgr gameMgr => GameMgr.getInstance;

    private static MainUIStatus Status { get => gameMgr.m_uiStatus; set => gameMgr.m_uiStatus = value; }

    private static SceneObject m_Background => Scenes[MenuNames.Background];
    private static SceneObject m_MainPanel => Scenes[MenuNames.MainPanel];
    private static SceneObject m_SideButtonsPanel => Scenes[MenuNames.SideButtonsPanel];
    private static SceneObject m_CharacterPanel => Scenes[MenuNames.CharacterPanel];
    private static SceneObject m_CharacterSymbolPanel => Scenes[MenuNames.CharacterSymbolPanel];
    private static SceneObject m_ChptPanel => Scenes[MenuNames.ChptPanel];
    private static SceneObject m_OptionPanel => Scenes[MenuNames.OptionPanel];
    private static SceneObject m_CreditPanel => Scenes[MenuNames.CreditPanel];
    private static SceneObject m_LanguagePanel => Scenes[MenuNames.LanguagePanel];
    private static SceneObject m_PhotoPanel => Scenes[MenuNames.PhotoPanel];
    private static SceneObject m_ReallyQuitPanel => Scenes[MenuNames.ReallyQuitPanel];
    private static SceneObject m_ControlPanel => Scenes[MenuNames.ControlPanel];

    protected override void OnRegistered() => MainScreen.PrepareMenu();

    protected override void OnStart()
    {
        if (!gameMgr.m_bBgmMute)
            AudioMgr.Music?.Play();
        CountTowardsRatingPrompt();

        // Whichever screen led out of the menu, the way back leads to the current chapter's map.
        if (Status != MainUIStatus.MAIN)
            ResumeOnStageMap();
        Run(Loop());
        ArrangeShareButtons();
    }

    private static void CountTowardsRatingPrompt()
    {
        // The threshold is 2: a count of 1 returns here, and a count of 2 goes on to the prompt.
        if (Engine.Settings.Increment(SettingKeys.RateMainCounter) < StartsBetweenRatingPrompts)
            return;

        Log.Info("Attempt Rate Popup");
        var text = Engine.Strings;
        Vokani.ExternalFunctions.Instance?.OpenStarRate(
            text["LikeThis"], text["RateUs"], text["LowRateMsg"], text["HighRateMsg"],
            text["Later"], text["No"], text["Rate"], text["Cancel"], text["FeedbackBtn"]);
        // Starts the count over even if Instance is null and no prompt could be shown.
        Engine.Settings.Set(SettingKeys.RateMainCounter, 0);
    }

    private static void ArrangeShareButtons()
    {
        var group = Scenes[MenuNames.SnsButtons];
        // The home link is hidden and also left out of the list below, so it leaves no gap in the
        // row.
        group[MenuNames.HomeLink].Active = false;
        var shown = group.Children.Where(button => button.Name != MenuNames.HomeLink).ToList();
        // Three buttons, for example, stand at x = -300, -100 and 100.
        for (var i = 0; i < shown.Count; i++)
            shown[i].At(FirstShareButtonX + ShareButtonSpacing * i, 0);
    }

    /// <summary>
    /// The flag is turned round, because the logo's tweens are activated to hide it: showing it
    /// sends false.
    /// </summary>
    private static void ShowLogo(bool shown) => Scenes[MenuNames.Logo].BroadcastTweenActivate(!shown);

    private void ResumeOnStageMap()
    {
        foreach (var panel in new[] { m_MainPanel, m_CharacterPanel, m_ChptPanel, m_SideButtonsPanel })
            panel.Broadcast<TweenActivator>(activator => activator.SkipToEnd());
        MainToWorld();
        Run(WorldToStage(true));
    }

    private IEnumerable<Wait> Loop()
    {
        while (true)
        {
            // Copied on each pass, so a mute set elsewhere, as by the options' music switch,
            // reaches the source without a call to this class.
            AudioMgr.Music?.Mute = gameMgr.m_bBgmMute;
            // A status without a routine here, such as OPTION or END, gives null, and the loop
            // just looks again on the next frame.
            var screen = Status switch
            {
                MainUIStatus.STAGE => StageUI(),
                MainUIStatus.WORLD => WorldUI(),
                MainUIStatus.MAIN => MainUI(),
                _ => null,
            };
            if (screen is not null)
                yield return Wait.For(screen);
            // Without this wait, a status that gives null would keep the loop turning without ever
            // yielding.
            yield return Wait.Frame;
        }
    }
}
