namespace WennasWay.Game;

// The title screen, the way from it to the world map and back, and the quit prompt.
public sealed partial class MainScene
{
    private const float CharactersLeaveSeconds = 1.45f;
    private const float CharactersFadeSeconds = 0.3f;

    /// <summary>From the world map back to the title screen.</summary>
    public void ToMain()
    {
        m_CharacterSymbolPanel.Active = true;
        m_SideButtonsPanel.BroadcastTweenActivate(false);
        m_ChptPanel.BroadcastTweenActivate(false);
        SymbolOnorOff(false);
        m_ChptPanel.Get<AlphaTween>().Finished += WorldToMain;
        Status = MainUIStatus.CHAR_MOVING;
    }

    public IEnumerable<Wait> ToReallyQuit(bool bToReallyQuit)
    {
        if (!TryLock())
            yield break;

        if (bToReallyQuit)
        {
            m_CharacterPanel.Get<AlphaTween>().Duration = CharactersFadeSeconds;
            ShowTitle(false);
        }
        else
        {
            m_ReallyQuitPanel.BroadcastTweenActivate(false);
        }
        yield return Wait.Seconds(SubScreenSeconds);

        if (bToReallyQuit)
            m_ReallyQuitPanel.BroadcastTweenActivate(true);
        else
            ShowTitle(true);
        Status = bToReallyQuit ? MainUIStatus.REALLY_QUIT : MainUIStatus.MAIN;
    }

    private static void ShowTitle(bool shown)
    {
        ShowLogo(shown);
        m_MainPanel.BroadcastTweenActivate(!shown);
        m_CharacterPanel.SendTweenActivate(!shown);
    }

    /// <summary>
    /// Fades the watch out, or shows it at once: on the way back the chapters fade sooner than its fade-in would
    /// begin, and the title's own fade then sends it back before it had appeared.
    /// </summary>
    private static void SymbolOnorOff(bool bOff)
    {
        if (!bOff)
            m_CharacterSymbolPanel.Get<Panel>().Alpha = 1;
        m_CharacterSymbolPanel.Get<AlphaTween>().Play(!bOff);
    }

    // At once and not a frame later, when it could drop the callback of a move that has only just begun.
    private static void ClearFinished()
    {
        m_CharacterSymbolPanel.Get<AlphaTween>().ClearFinished();
        m_ChptPanel.Get<AlphaTween>().ClearFinished();
    }

    /// <summary>The characters have moved away.</summary>
    private static void MainToWorld()
    {
        m_ChptPanel.BroadcastTweenActivate(true);
        m_SideButtonsPanel.BroadcastTweenActivate(true);
        SymbolOnorOff(true);
        ClearFinished();
        Status = MainUIStatus.WORLD;
    }

    /// <summary>The chapters have faded.</summary>
    private static void WorldToMain()
    {
        PlayTitleExit(false);
        ShowLogo(true);
        ClearFinished();
        Status = MainUIStatus.MAIN;
    }

    private static void PlayTitleExit(bool forward)
    {
        m_MainPanel.BroadcastTweenActivate(forward);
        m_CharacterPanel.BroadcastTweenActivate(forward);
        m_CharacterSymbolPanel.BroadcastTweenActivate(forward);
    }

    private static IEnumerable<Wait> MainUI()
    {
        while (Status == MainUIStatus.MAIN)
            yield return Wait.For(TabCheck());
    }

    /// <summary>Leaves the title screen a frame after a tap, unless the quit prompt has come between.</summary>
    private static IEnumerable<Wait> TabCheck()
    {
        var tapped = false;
        while (!tapped && Status == MainUIStatus.MAIN)
        {
            tapped = Input.WasReleased(Key.Return) || Input.WasReleased(Key.Pointer);
            yield return Wait.Frame;
        }

        if (Status != MainUIStatus.MAIN)
            yield break;

        m_CharacterPanel.Get<AlphaTween>().Duration = CharactersLeaveSeconds;
        PlayTitleExit(true);
        m_CharacterSymbolPanel.Get<AlphaTween>().Finished += MainToWorld;
        Status = MainUIStatus.CHAR_MOVING;
    }
}
