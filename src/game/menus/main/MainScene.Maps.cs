namespace WennasWay.Game;

// The world map and the stage map, and the zoom between them.
public sealed partial class MainScene
{
    /// <summary>The base step of the moves between the maps, in seconds.</summary>
    private const float fWorldToStageDelay = 0.35f;

    private const float LogoReturnSeconds = fWorldToStageDelay - 0.1f;
    private const float ChptPanelDelay = 0.55f;

    /// <summary>Whether the stage map shows, or is being moved to, or lies under the options.</summary>
    public bool IsOnStageMap { get; private set; }

    private static SceneObject Scroll => Scenes[MenuNames.Scroll];
    private static Centring Carousel => Scenes[MenuNames.Chapters].Get<Centring>();

    /// <summary>
    /// From the world map to the stage map of the current chapter, or back. The caller checks the screen.
    /// </summary>
    public IEnumerable<Wait> WorldToStage(bool bToStage)
    {
        var chapter = ChptButton.Of(gameMgr.m_iCurChpt);
        Status = MainUIStatus.END;
        IsOnStageMap = bToStage;
        Scenes[MenuNames.WorldButtons].Get<AlphaTween>().Play(bToStage);
        MenuPieces.WorldMapOf(m_Background).SendTweenActivate(bToStage);
        MenuPieces.PlaceOf(m_Background, chapter.m_iThisChptNum).SendTweenActivate(bToStage);
        MoveRoad(bToStage, chapter.m_iThisChptNum);

        if (!bToStage)
        {
            RewindCarousel();
            chapter.ShowStages(false);
            yield return Wait.Seconds(fWorldToStageDelay);
        }
        m_ChptPanel.Broadcast<ChptButton>(button => button.MoveOrder(bToStage));
        if (bToStage)
        {
            yield return Wait.For(FirstBranchwithDelay(fWorldToStageDelay));
            ShowLogo(false);
            yield return Wait.Seconds(fWorldToStageDelay + MapLayout.ZoomDelay);
            Carousel.Centred = chapter.Object;
            Scroll.Get<ScrollView>().Enabled = true;
        }
        else
        {
            yield return Wait.Seconds(fWorldToStageDelay);
        }
        Status = bToStage ? MainUIStatus.STAGE : MainUIStatus.WORLD;
    }

    /// <summary>Grows the stages of the chapter that the stage map opens on.</summary>
    private static IEnumerable<Wait> FirstBranchwithDelay(float fDelay)
    {
        yield return Wait.Seconds(fDelay);
        ChptButton.Of(gameMgr.m_iCurChpt).ShowStages(true);
    }

    private static void MoveRoad(bool toStage, int chapter)
    {
        var road = Scenes[MenuNames.ChptLine];
        if (toStage)
        {
            road.Get<PositionTween>().To = new Vector2(MapLayout.RoadX(chapter), 0);
            Scenes[MenuNames.Home].At(MapLayout.ZoomedX(GameMgr.ChapterCount + 1, chapter), 0);
        }
        road.Broadcast<Tween>(tween => Play(tween, MapLayout.ZoomDelay));
        Play(m_ChptPanel.Get<PositionTween>(), ChptPanelDelay);

        void Play(Tween tween, float delayToStage)
        {
            tween.Delay = toStage ? delayToStage : fWorldToStageDelay;
            tween.Play(toStage);
        }
    }

    /// <summary>Undoes the player's scrolling.</summary>
    private static void RewindCarousel()
    {
        Scroll.Get<ScrollView>().Enabled = Scroll.Get<SpringMover>().Enabled = false;
        Scroll.Get<Panel>().ClipOffset = MapLayout.CarouselCentre;
        var rewind = Scroll.Get<PositionTween>();
        rewind.From = Scroll.LocalPosition;
        rewind.Delay = fWorldToStageDelay;
        rewind.Restart();
    }

    /// <summary>The current chapter, its stages and the scenery follow the carousel.</summary>
    private static IEnumerable<Wait> StageUI()
    {
        while (Status == MainUIStatus.STAGE)
        {
            var (shown, centred) = (ChptButton.Of(gameMgr.m_iCurChpt), Carousel.Centred!.Get<ChptButton>());
            if (centred != shown)
            {
                ShowChapter(shown, false);
                ShowChapter(centred, true);
                gameMgr.m_iCurChpt = centred.m_iThisChptNum;
            }
            yield return Wait.Frame;
        }
    }

    private static void ShowChapter(ChptButton chapter, bool shown)
    {
        chapter.ShowStages(shown);
        MenuPieces.PlaceOf(m_Background, chapter.m_iThisChptNum).SendTweenActivate(shown);
    }

    private IEnumerable<Wait> WorldUI()
    {
        yield return Wait.Seconds(LogoReturnSeconds);
        if (Status == MainUIStatus.WORLD)
            ShowLogo(true);

        while (Status == MainUIStatus.WORLD)
        {
            if (Input.WasPressed(Key.Escape))
                ToMain();
            yield return Wait.Frame;
        }
    }
}
