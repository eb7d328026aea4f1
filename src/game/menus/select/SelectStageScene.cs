namespace WennasWay.Game;

/// <summary>
/// Runs the list of stages: the current chapter and the scenery follow the strip, and a tap on a page centres it.
/// </summary>
public sealed class SelectStageScene : MenuComponent
{
    public const string PageCard = "Box";
    public const float PageSpacing = 1800;

    private const float LongestTap = 0.15f;

    private float m_fPressTime;

    /// <summary>The strip's pages, in the chapters' order.</summary>
    public required IReadOnlyList<SceneObject> Pages { get; init; }

    private static SceneObject Strip => Scenes[MenuNames.Scroll];

    protected override void OnStart()
    {
        Strip.Get<Centring>().CentreOn(Pages[Game.m_iCurChpt - 1]);
        Strip.Get<Panel>().SlideTo(Strip.Get<SpringMover>().Target);
        Scenery(Game.m_iCurChpt).Get<TweenActivator>().SkipToEnd();
        if (!Game.m_bBgmMute)
            AudioMgr.Music?.Play();
        Run(CurChapterChecker());
    }

    protected override void OnFrame()
    {
        var box = Engine.Gui.Hovered is { Name: PageCard } hovered ? hovered : null;
        if (box is not null && Input.IsHeld(Key.Pointer))
            m_fPressTime += Time.Delta;

        if (Input.WasReleased(Key.Pointer))
        {
            // A flick is as short as a tap, but has set the strip gliding already.
            if (box is not null && m_fPressTime < LongestTap && !Strip.Get<SpringMover>().Enabled)
                Strip.Get<Centring>().CentreOn(box.Parent!);
            m_fPressTime = 0;
        }

        if (Input.WasReleased(Key.Escape))
            Scenes[MenuNames.BackButton].Get<LoadSceneBtn>().OnClick();
    }

    private static SceneObject Scenery(int chapter) => MenuPieces.PlaceOf(Scenes[MenuNames.Background], chapter);

    private IEnumerable<Wait> CurChapterChecker()
    {
        while (true)
        {
            var chapter = ChapterOnPage(Strip.Get<Centring>().Centred!);
            if (chapter != Game.m_iCurChpt)
            {
                Scenery(Game.m_iCurChpt).SendTweenActivate(false);
                Game.m_iCurChpt = chapter;
                Scenery(chapter).SendTweenActivate(true);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The chapter of a page of the strip, which centres only its pages.</summary>
    private int ChapterOnPage(SceneObject page)
    {
        for (var chapter = 1; chapter < Pages.Count; chapter++)
        {
            if (Pages[chapter - 1] == page)
                return chapter;
        }
        return Pages.Count;
    }
}
