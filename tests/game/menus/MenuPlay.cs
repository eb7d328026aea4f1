namespace WennasWay.Tests.Game;

/// <summary>Ways through the menus, as a player takes them.</summary>
internal static class MenuPlay
{
    /// <summary>Longer than any move between screens.</summary>
    public const int MoveFrames = 180;

    public static GameMgr Manager => GameMgr.getInstance;
    public static MainUIStatus Screen => Manager.m_uiStatus;

    /// <summary>Waits for a screen, and then until it has faded in.</summary>
    public static void Reach(this GameDriver game, MainUIStatus screen)
    {
        game.Until(() => Screen == screen, MoveFrames);
        game.Run(seconds: 0.6);
    }

    public static void Open(this GameDriver game, string button, MainUIStatus screen)
    {
        game.Click(button);
        game.Reach(screen);
    }

    public static void Press(this GameDriver game, Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            game.Tap(key);
            game.Run(seconds: 0.4);
        }
    }

    public static GameDriver ToWorldMap(this GameDriver game)
    {
        game.Tap(Key.Return);
        game.Reach(MainUIStatus.WORLD);
        return game;
    }

    /// <summary>Drags along the bottom of the view, and waits for the glide that follows.</summary>
    public static void Swipe(this GameDriver game, float pixels)
    {
        var start = View.Width / 2 - pixels / 2;
        game.Point(start, 620);
        game.Down(Key.Pointer);
        game.Wait();
        game.Point(start + pixels, 620);
        game.Wait(20);
        game.Up(Key.Pointer);
        game.Run(seconds: 1.5);
    }

    /// <summary>Changes the progress as a loaded saved game does.</summary>
    public static void LoadProgress(this GameDriver game, Action<GameMgr> change)
    {
        game.Wait();
        change(Manager);
        game.Engine.Scenes.Broadcast<IProgressListener>(listener => listener.OnProgressLoaded());
    }

    public static void ReachLoading(this GameDriver game, int chapter, int stage)
    {
        game.Until(() => game.Scene == SceneNames.Loading, MoveFrames);
        Assert.Equal((chapter, stage, $"stage{chapter}-0{stage}"),
            (Manager.m_iCurChpt, Manager.m_iCurStage, Manager.m_strSelectedStage));
    }

    /// <summary>Waits until that stage asks for its start tap.</summary>
    public static void ReachStage(this GameDriver game, int chapter, int stage)
    {
        game.ReachLoading(chapter, stage);
        game.Until(() => game.Find(OverlayNames.StartHint)?.Get<Panel>().Alpha == UIManager.Shown);
    }

    public static void StartAndPause(this GameDriver game)
    {
        game.Tap(Key.Space);
        game.Run(seconds: 0.6);
        game.Press(Key.Escape);
    }

    public static void ReturnToStageMap(this GameDriver game)
    {
        game.Until(() => game.Scene == SceneNames.Main, MoveFrames);
        game.Wait();
        game.Reach(MainUIStatus.STAGE);
    }
}
