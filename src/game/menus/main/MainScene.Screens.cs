/*
 * Moves between the maps, the screens over them and the screens over the options. OverMaps and
 * OverOptions share one pattern: take the lock by setting Status to END, fade one side out, wait,
 * fade the other in, then release the lock by writing the status reached. A move asked for in
 * between ends at once without effect. Closing a screen over the maps reads IsOnStageMap, which
 * nothing here changes, to return to the map it was opened from.
 */
namespace WennasWay.Game;

// The screens that lie over the maps, and those that lie over the options.
public sealed partial class MainScene
{
    private const float MapsLeaveSeconds = 0.4f;
    private const float ScreenLeavesSeconds = 0.3f;
    private const float SubScreenSeconds = 0.25f;

    public IEnumerable<Wait> ToOption(bool bToOption) => OverMaps(m_OptionPanel, MainUIStatus.OPTION, bToOption);

    public IEnumerable<Wait> ToPhoto(bool bToPhoto) => OverMaps(m_PhotoPanel, MainUIStatus.PHOTO, bToPhoto, ResetAlbum);

    public IEnumerable<Wait> ToLanguage(bool bToLanguage) =>
        OverOptions(m_LanguagePanel, MainUIStatus.LANGUAGE, bToLanguage);

    public IEnumerable<Wait> ToControl(bool bToControl) =>
        OverOptions(m_ControlPanel, MainUIStatus.CONTROL, bToControl);

    public IEnumerable<Wait> ToCredit(bool bToCredit) =>
        OverOptions(m_CreditPanel, MainUIStatus.CREDIT, bToCredit,
            () => Run(m_CreditPanel.Get<CreditPanel>().CreditUpward()));

    /// <summary>Takes the lock on the screen, unless a move is under way.</summary>
    private static bool TryLock()
    {
        // The title's moves use CHAR_MOVING and end in a tween's callback, so they must block here
        // too.
        if (Status is MainUIStatus.END or MainUIStatus.CHAR_MOVING)
            return false;
        Status = MainUIStatus.END;
        return true;
    }

    private static void ResetAlbum()
    {
        var list = Scenes[MenuNames.PhotoList];
        list.Get<Centring>().CentreOn(AlbumScreen.OpeningPage(list));
        list.Get<Panel>().SlideTo(Vector2.Zero);
        // Pages not yet recorded as complete are left for their own check once centred.
        list.Broadcast<UIPhoto>(page => page.CheckIfRecorded());
    }

    private static IEnumerable<Wait> OverOptions(
        SceneObject panel, MainUIStatus screen, bool open, Action? beforeShowing = null)
    {
        if (!TryLock())
            yield break;

        (open ? m_OptionPanel : panel).BroadcastTweenActivate(false);
        yield return Wait.Seconds(SubScreenSeconds);
        // Run only now because the credits' roll stops as soon as its panel's alpha falls.
        if (open)
            beforeShowing?.Invoke();
        (open ? panel : m_OptionPanel).BroadcastTweenActivate(true);
        Status = open ? screen : MainUIStatus.OPTION;
    }

    /// <summary>
    /// Opening tests Status before TryLock overwrites it with END.
    /// </summary>
    private IEnumerable<Wait> OverMaps(SceneObject panel, MainUIStatus screen, bool open, Action? prepare = null)
    {
        // The maps' buttons can still be hit while they fade on the way to another screen.
        if ((open && Status is not (MainUIStatus.WORLD or MainUIStatus.STAGE)) || !TryLock())
            yield break;

        if (open)
        {
            prepare?.Invoke();
            ShowMaps(false);
            yield return Wait.Seconds(MapsLeaveSeconds);
            panel.BroadcastTweenActivate(true);
            Status = screen;
        }
        else
        {
            panel.BroadcastTweenActivate(false);
            yield return Wait.Seconds(ScreenLeavesSeconds);
            ShowMaps(true);
            Status = IsOnStageMap ? MainUIStatus.STAGE : MainUIStatus.WORLD;
        }
    }

    private void ShowMaps(bool shown)
    {
        m_ChptPanel.BroadcastTweenActivate(shown);
        // This tween hides when played forward, hence the negation.
        Scenes[MenuNames.ButtonsPanel].Get<AlphaTween>().Play(!shown);
        ShowLogo(shown && !IsOnStageMap);
    }
}
