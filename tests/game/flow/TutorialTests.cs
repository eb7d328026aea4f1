/*
 * Plays the shipped stage 1-1 from its own route file and disturbs it at the three hints. Reach
 * plays up to a hint, a test then interferes, and FinishFrom or StartOverAndFinish plays the rest
 * to prove that the stage can still be won. The hint constants index both Lessons and the children
 * of the overlay's wait panel, so all three must keep the same order. The quoted starts of route
 * lines must match the route file.
 */
using WennasWay.Tools;
using WennasWay.Tools.Stages;
using static WennasWay.Game.PLAYER_STATUS;
using static WennasWay.Game.UIManager;

namespace WennasWay.Tests.Game;

/// <summary>The first stage as it ships, played by stretches of its route.</summary>
public sealed class TutorialTests : IDisposable
{
    private const string Stage = "1-1";
    private const string FastForwardButton = OverlayNames.FastForwardButton;

    /// <summary>For each hint, the line of the route that brings it up, the next one, and the text it shows.</summary>
    private static readonly (string Shows, string Next, string Text)[] Lessons =
    [
        ("his 1", "walk 48", "Hint_Right"),
        ("walk 64", "walk 55", "Hint_Left"),
        ("walk 88", $"point \"{FastForwardButton}\"", "Hint_FastForward"),
    ];

    private readonly Play _game = Play.Shipped(Stage);

    public static TheoryData<int> Hints => [RightHint, LeftHint, FastForwardHint];

    private static UIManager Overlay => UIManager.getInstance;
    private GameDriver Driver => _game.Driver;
    private bool ShowsFastForward => Driver.Find(FastForwardButton) is not null;

    /// <summary>
    /// A hint counts as shown at any alpha above zero, so one that is still fading is included.
    /// </summary>
    private static IEnumerable<int> ShownHints =>
        Overlay.m_FatherWaitPanel.Children.Index()
            .Where(hint => hint.Item.Get<Panel>().Alpha > 0).Select(hint => hint.Index);

    [Theory]
    [MemberData(nameof(Hints))]
    public void A_hint_holds_her_until_it_is_obeyed_whatever_else_he_tries(int hint)
    {
        Reach(hint);
        var held = _game.Her;

        _game.Pause();
        Driver.Engine.SetInBackground(true);
        Driver.Engine.SetInBackground(false);
        // The key that a hint asks for is left out, since it would end the lesson. The
        // fast-forward hint gets both keys, as neither obeys it.
        if (hint != LeftHint)
            Driver.Run(seconds: 5, Key.Left);
        if (hint != RightHint)
            Driver.Run(seconds: 5, Key.Right);

        Assert.Equal([hint], ShownHints);
        // Compares the localization key rather than the displayed text, so the language does not
        // matter.
        Assert.Contains(Lessons[hint].Text, Overlay.m_FatherWaitPanel[hint].SelfAndDescendants()
            .Select(part => part.TryGet<Localizer>()?.Key));
        // Her position must be exactly the same, and a time scale of 1 shows that neither the
        // pause nor the trip to the background has stopped the clock.
        Assert.Equal((held, Dim, 1), (_game.Her, Overlay.Cover, _game.TimeScale));
        FinishFrom(Lessons[hint].Next);
    }

    [Theory]
    [MemberData(nameof(Hints))]
    public void A_crash_at_a_hint_leaves_a_stage_that_can_be_finished(int hint)
    {
        Reach(hint);
        ReplayCrash.Begin(Act.Current.Daughter.Get<Collider>());
        StartOverAndFinish();
    }

    [Theory]
    [MemberData(nameof(Hints))]
    public void A_game_over_clears_the_dim_and_the_hints(int hint)
    {
        Reach(hint);
        _game.Manager.GameOver();
        // Checked with no frame in between, so GameOver itself has to clear the cover.
        Assert.Equal(Clear, Overlay.Cover);
        StartOverAndFinish();
    }

    /// <summary>
    /// The fast-forward hint is absent because it is obeyed with the pointer, not with a key that
    /// Hold could press here.
    /// </summary>
    [Theory]
    [InlineData(RightHint)]
    [InlineData(LeftHint)]
    public void A_retry_straight_after_a_lesson_leaves_a_stage_that_can_be_finished(int hint)
    {
        Reach(hint);
        _game.Hold(hint == RightHint ? Key.Right : Key.Left, until: () => Overlay.Cover == Clear);
        _game.Retry().Driver.Run(seconds: 3);
        // The retry must bring the camera back to its wide size, whatever the lesson had done to
        // it.
        Assert.Equal(CamMoveMgr.WideSize, CurrentStage.Camera.Get<Camera>().Size);
        StartOverAndFinish();
    }

    [Theory]
    [InlineData("Resume")]
    [InlineData("Retry")]
    public void A_pause_as_he_falls_into_a_hint_does_no_harm(string button)
    {
        Route("her 1", through: "his 2");
        // Stops once he has dropped below 0.8, so that the pause comes during the fall and before
        // the hint.
        _game.Hold(Key.Right, until: () => _game.Him.Y < 0.8f);
        _game.Pause();
        Assert.True(Overlay.IsPaused);

        Driver.Click(button);
        // Retry goes back to waiting for a start, while Resume lets the fall go on into the hint,
        // with the time scale back at 1.
        if (button == "Retry")
            _game.Await(FATHER_WAIT);
        else
            Driver.Until(() => Overlay.Cover == Dim && ShownHints.Contains(LeftHint) && _game.TimeScale == 1);
        FinishFrom("his 2");
    }

    [Fact]
    public void Fast_forward_is_dead_until_its_hint_and_there_from_then_on()
    {
        Reach(LeftHint);
        Assert.False(ShowsFastForward);
        Driver.Point(OverlayNames.FastForward);
        Driver.Down(Key.Pointer);
        // Holds the pointer down for ten frames without effect. It is released afterwards so that
        // the press does not carry over into the route.
        Assert.False(Driver.TryUntil(() => TimeMgr.m_bFastForward, frames: 10));
        Driver.Up(Key.Pointer);

        Route(Lessons[LeftHint].Next, through: Lessons[FastForwardHint].Shows);
        Assert.True(ShowsFastForward);

        // The hint hides the pause button, so only a failure can lead to a retry from here.
        _game.Manager.GameOver();
        // Goes through a failure and then a retry, since the button has to outlast both.
        _game.Await(FATHER_WAIT).Start().Retry().Start();
        Assert.True(ShowsFastForward);

        Route("his 2", through: "his 3");
        _game.HoldFastForward();
        Assert.True(TimeMgr.m_bFastForward);
    }

    [Fact]
    public void The_marker_keeps_to_the_edge_as_the_view_widens_and_shows_her_at_five()
    {
        Reach(RightHint);
        // Holding Right obeys the hint, and the view widens as he walks.
        _game.Hold(Key.Right, until: () => CurrentStage.Camera.Get<Camera>().Size > 2.5f);

        var tracker = WennaTracker.InScene;
        Assert.True(tracker.Marker.Active);
        // The marker sits half a unit above the lower edge, measured from the centre of the view:
        // a half extent of 2.5 would put it at -2.
        Assert.Equal(0.5f - CurrentStage.Camera.Get<Camera>().HalfExtent.Y, tracker.LocalPosition.Y, 0.1);
        Assert.Equal("5year", tracker.Portrait.Get<Skeleton>().Skin);
    }

    public void Dispose() => _game.Dispose();

    private void Reach(int hint)
    {
        Route("her 1", through: Lessons[hint].Shows);
        // Gives the hint a second to come up before it is checked to be the only one.
        Driver.Run(seconds: 1);
        Assert.Equal([hint], ShownHints);
    }

    private void StartOverAndFinish()
    {
        // Waits for exactly one restart, so a test may cause only one before calling this.
        Driver.Until(() => _game.Restarts == 1);
        _game.Start();
        Driver.Run(seconds: 0.5);
        Assert.Empty(ShownHints);
        Assert.Equal(Clear, Overlay.Cover);
        // Takes up the route at the act the manager is now in, which depends on where the run was
        // broken off.
        FinishFrom($"his {_game.Manager.m_iCurAct}");
    }

    private void FinishFrom(string line)
    {
        Route(line, through: "finish");
        // Finishing stage 1 moves the manager on to stage 2.
        Assert.Equal(2, _game.Manager.m_iCurStage);
        Assert.Empty(Driver.Errors);
    }

    private void Route(string from, string through)
    {
        // Both end lines are played. Each is the first line in the file with that start, so "his
        // 1" would also find "his 10" if that came earlier.
        var lines = File.ReadAllLines(StageId.Parse(Stage).RouteFile).ToList();
        Driver.Play(string.Join('\n', lines[IndexOf(from)..(IndexOf(through) + 1)]));

        int IndexOf(string start) => lines.FindIndex(line => line.StartsWith(start, StringComparison.Ordinal));
    }
}
