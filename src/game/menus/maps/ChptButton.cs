namespace WennasWay.Game;

/// <summary>A chapter on the road: a button on the world map, and the head of its stages on the stage map.</summary>
public sealed class ChptButton(int chapter) : MenuComponent, IClickable
{
    public int m_iThisChptNum => chapter;

    public required GuiSprite Lock { get; init; }
    public required IReadOnlyList<StageButton> Stages { get; init; }

    /// <summary>Fades out the name that it has on the world map.</summary>
    public required AlphaTween NamePlate { get; init; }

    /// <summary>Fades in what the chapter's stage map has besides its stages.</summary>
    public required AlphaTween Decoration { get; init; }

    private PositionTween m_tweenPos => Get<PositionTween>();

    public static ChptButton Of(int chapter) =>
        MapScreens.ChapterOf(Scenes[MenuNames.Chapters], chapter).Get<ChptButton>();

    public void OnClick()
    {
        if (Object.TryGetAbove<Panel>()!.Alpha != 1 || Status != MainUIStatus.WORLD)
            return;
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        Game.m_iCurChpt = chapter;
        Run(Menu.WorldToStage(true));
    }

    /// <summary>Moves to its place on the current chapter's stage map, or back to the world map.</summary>
    public void MoveOrder(bool bMsg)
    {
        if (bMsg)
            m_tweenPos.To = new Vector2(MapLayout.ZoomedX(chapter, Game.m_iCurChpt), 0);
        m_tweenPos.Delay = bMsg ? MapLayout.ZoomDelay : 0;
        m_tweenPos.Play(bMsg);
        NamePlate.Delay = MapLayout.ZoomDelay - m_tweenPos.Delay;
        NamePlate.Play(bMsg);
    }

    public void ShowStages(bool shown)
    {
        foreach (var stage in Stages)
            stage.GrowCircle(shown);
        Decoration.Delay = shown ? MapLayout.ZoomDelay : 0;
        Decoration.Play(shown);
        if (chapter == GameMgr.ChapterCount)
        {
            var home = Scenes[MenuNames.Home].Get<AlphaTween>();
            home.Delay = Decoration.Delay;
            home.Play(shown);
        }
    }
}
