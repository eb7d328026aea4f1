/*
 * Keeps the chosen options apart from those in effect, so that a menu can edit freely and tell
 * whether there is anything to apply. On start the Tmp values are read from the host and the
 * string table, then accepted.
 */
namespace WennasWay.Game;

/// <summary>
/// The PC options that wait to be applied: the Cur values are in effect, the Tmp values have been chosen.
/// </summary>
public sealed class Option_PC : Component
{
    public int m_iCurResolutionIdx { get; private set; }
    public int m_iTmpResolutionIdx { get; set; }
    public bool m_bCurFullScreen { get; private set; }
    public bool m_bTmpFullScreen { get; set; }
    public int m_iCurLang { get; private set; }
    public int m_iTmpLang { get; set; }

    public bool HasChanges =>
        (m_iCurResolutionIdx, m_bCurFullScreen, m_iCurLang) != (m_iTmpResolutionIdx, m_bTmpFullScreen, m_iTmpLang);

    public void Accept()
    {
        // Only records the choice as current; nothing here changes the window or the language.
        m_iCurResolutionIdx = m_iTmpResolutionIdx;
        m_bCurFullScreen = m_bTmpFullScreen;
        m_iCurLang = m_iTmpLang;
    }

    protected override void OnStart()
    {
        var host = Engine.Host;
        var (width, height) = host.Resolution;
        // The nearest offered size wins, the earlier on a tie: a 1300x720 window is 20 from
        // 1280x720 and 980 from 1920x1080.
        m_iTmpResolutionIdx = host.Resolutions.Index()
            .MinBy(offered => Math.Abs(offered.Item.Width - width) + Math.Abs(offered.Item.Height - height))
            .Index;
        m_bTmpFullScreen = host.IsFullScreen;
        m_iTmpLang = Language.IndexOf(Engine.Strings.Language);
        Accept();
    }
}
