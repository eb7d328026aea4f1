/*
 * Steers a running game from whatever state it is in to a turn in play, a restarted act, the title
 * or a stage. The public methods each hand Reach a goal test and a single-step action, and Reach
 * alternates between them until the test passes. A step keeps no plan: it reads the current phase,
 * overlay, screen and scene afresh and gives the input that fits. This lets the same step be
 * repeated through changing screens.
 */
using static WennasWay.Game.PLAYER_STATUS;
using static WennasWay.Tools.StageView;

namespace WennasWay.Tools.Wander;

/// <summary>
/// A sensible player who takes over wherever the game is, and fails unless Escape, the pause menu or a tap leads on.
/// </summary>
internal sealed class WayOn(GameDriver game)
{
    private const int Attempts = 400;
    private const int FramesBetweenAttempts = 7;

    /// <summary>
    /// Also true during a play test in the map tool, which IsInStage excludes by scene.
    /// </summary>
    public bool IsPlaying => IsInStage || MapToolMgr.instance is { m_bNowPlaying: true };

    private static UIManager Overlay => UIManager.getInstance;
    private static MainUIStatus Screen => GameMgr.getInstance.m_uiStatus;
    private static bool IsPauseMenuOpen => Overlay.IsPaused && Overlay.Cover == UIManager.Dim;

    private bool IsInStage => Phase is not null && game.Scene != SceneNames.MapTool;

    /// <summary>In a stage or a play test: gets someone's turn going, unless the stage ends first.</summary>
    public void ToPlay() => Reach("a turn in play", PlayOn, () => !IsPlaying
        || (Phase is RUNNER or GUARDIAN && game.Engine.Time.Scale == 1 && !Overlay.IsPaused
            && EffectManager.getInstance.Darkness == 0 && Overlay.Cover < UIManager.Dim));

    /// <summary>In a stage: restarts the act from the pause menu, unless the stage ends first.</summary>
    public void ToRetry()
    {
        // Read before any input, so a start panel that is already showing cannot pass for the
        // restart; the count must change too.
        var before = Restarts;
        Reach(
            "a restart",
            () => ChooseFromPauseMenu<RestartBtn>(isOffered: Phase is RUNNER or GUARDIAN),
            () => !IsInStage || (Restarts != before && StartPanel == UIManager.Shown));
    }

    public void ToTitle() =>
        Reach("the title", GoBack, () => game.Scene == SceneNames.Main && Screen == MainUIStatus.MAIN);

    /// <summary>Through the title and both maps, into whichever stage comes first.</summary>
    public void ToStage()
    {
        ToTitle();
        Reach("a stage", GoForward, () => IsInStage);
    }

    private static Key KeyTowardsFirstStage(Cursor_World cursor)
    {
        // Subtracting enum values gives a signed distance from the first slot: one slot past it
        // gives 1 and so Left, and 0 gives Return.
        var slotsPast = Screen == MainUIStatus.WORLD
            ? cursor.WorldSlot - Cursor_World.CURSOR_WORLD_STATE.CHPT1
            : cursor.StageSlot - Cursor_World.CURSOR_STAGE_STATE.STAGE1;
        return slotsPast switch { < 0 => Key.Right, > 0 => Key.Left, _ => Key.Return };
    }

    /// <summary>
    /// The goal is tested before each attempt, so no input is sent if it already holds. With 400
    /// attempts and 7 frames between them, a goal that stays out of reach ends in an exception.
    /// </summary>
    private void Reach(string goal, Action attempt, Func<bool> isThere)
    {
        for (var i = 0; i < Attempts; i++)
        {
            if (game.TryUntil(isThere, FramesBetweenAttempts))
                return;
            attempt();
        }
        throw new UnmetConditionException($"Nothing leads on to {goal}.");
    }

    /// <summary>
    /// Does nothing when no case matches, leaving Reach to let frames pass before the next look.
    /// </summary>
    private void PlayOn()
    {
        if (Overlay.IsPaused || Situation.Of(game).Place == Situation.Credits)
            game.Tap(Key.Escape);
        else if (StartPanel == UIManager.Shown)
            game.Tap(Key.Space);
        else if (Phase == GUARDIAN && Overlay.Cover == UIManager.Dim)
            ObeyHint();
    }

    private void ObeyHint()
    {
        if (Overlay.IsTeachingFastForward)
        {
            game.Point(OverlayNames.FastForwardButton);
            game.Run(seconds: 1, Key.Pointer, Key.Right);
        }
        else
        {
            var isLeft = Overlay.m_FatherWaitPanel[UIManager.LeftHint].Get<Panel>().Alpha > 0;
            game.Run(seconds: 0.25, isLeft ? Key.Left : Key.Right);
        }
    }

    /// <summary>
    /// With the menu open but the button not offered, this falls through to PlayOn, whose Escape
    /// leaves the pause so that the turn can move on.
    /// </summary>
    private void ChooseFromPauseMenu<T>(bool isOffered = true) where T : Component
    {
        if (IsPauseMenuOpen && isOffered)
            TryClick<T>();
        else if (!Overlay.IsPaused && Overlay.Cover == UIManager.Clear)
            game.Tap(Key.Escape);
        else
            PlayOn();
    }

    private void GoBack()
    {
        if (IsInStage && CurrentStage.IsUserStage && Phase is WENNA_WAIT or FATHER_WAIT)
            game.Tap(Key.Escape);
        else if (IsInStage)
            ChooseFromPauseMenu<InGameExit>();
        else if (MapToolMgr.instance is { m_bNowPlaying: true })
            TryClick<PlayBtn>();
        else if (MapToolMgr.instance is null || !(TryClick<LoadSceneBtn>() || TryClick<PauseBtn>()))
            game.Tap(Key.Escape);
    }

    private void GoForward()
    {
        // Outside the main scene no input is sent; Reach simply tests again.
        if (game.Scene != SceneNames.Main)
            return;
        if (Screen == MainUIStatus.MAIN)
            game.Tap(Key.Return);
        else if (Edition.IsPc && Screen is (MainUIStatus.WORLD or MainUIStatus.STAGE))
            game.Tap(KeyTowardsFirstStage(game.Engine.Scenes.FindAll<Cursor_World>().Single()));
        else if (Screen == MainUIStatus.WORLD)
            TryClick<ChptButton>();
        else
            TryClick<StageButton>();
    }

    private bool TryClick<T>() where T : Component
    {
        // Without a match, FirstOrDefault yields a default pair with a null button, so nothing is
        // clicked and the caller can try something else.
        var (button, place) = game.Buttons().FirstOrDefault(button => button.Object.TryGet<T>() is not null);
        if (button is not null)
            game.Click(place.X, place.Y);
        return button is not null;
    }
}
