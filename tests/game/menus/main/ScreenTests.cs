/*
 * Walks the menu's screens by button and by Escape, and checks that each move ends with just the
 * right panel showing. Tour lists the steps of one round trip and PanelOf the panel that belongs
 * to each resting screen; AssertOnlyItsPanelShows compares the two with what the scene shows. The
 * tests wait for a move to end before they check, since the status passes through END or
 * CHAR_MOVING on the way. The other tests look at the quit prompt, the credits and the cost of an
 * idle frame.
 */
using static WennasWay.Game.MainUIStatus;
using static WennasWay.Tests.Game.MenuPlay;

namespace WennasWay.Tests.Game;

public sealed class ScreenTests : IDisposable
{
    private const string Back = MenuNames.BackButton;

    /// <summary>The title has no back button: the quit prompt is reached by the key.</summary>
    private const string EscapeKey = "Escape";

    /// <summary>
    /// The order matters: a step is taken from the screen that the step before it reached, and the
    /// last one ends on the title where the first began. The options are opened once from the world
    /// map and once from a stage map, and Back must lead to the one they came from.
    /// </summary>
    private static readonly (string Button, MainUIStatus Screen)[] Tour =
    [
        ("Prompt", WORLD), (MenuNames.AlbumButton, PHOTO), (Back, WORLD), (MenuNames.OptionButton, OPTION),
        ("Option_Mobile/Language", LANGUAGE), (Back, OPTION), ("Control", CONTROL), (Back, OPTION), ("Credit", CREDIT),
        (Back, OPTION), (Back, WORLD), ("Chapters/5-", STAGE), (MenuNames.OptionButton, OPTION), (Back, STAGE),
        (Back, WORLD), (Back, MAIN), (EscapeKey, REALLY_QUIT), ("Cancel/Button", MAIN),
    ];

    /// <summary>
    /// The world map and the stage maps share one panel, so the panel check cannot tell them apart;
    /// the tour does that by waiting for the status.
    /// </summary>
    private static readonly Dictionary<MainUIStatus, string> PanelOf = new()
    {
        [MAIN] = MenuNames.MainPanel,
        [WORLD] = MenuNames.ChptPanel,
        [STAGE] = MenuNames.ChptPanel,
        [OPTION] = MenuNames.OptionPanel,
        [LANGUAGE] = MenuNames.LanguagePanel,
        [CONTROL] = MenuNames.ControlPanel,
        [CREDIT] = MenuNames.CreditPanel,
        [PHOTO] = MenuNames.PhotoPanel,
        [REALLY_QUIT] = MenuNames.ReallyQuitPanel,
    };

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_screen_is_reached_although_Escape_and_the_button_are_pressed_again_on_the_way()
    {
        foreach (var (button, screen) in Tour)
        {
            if (button == EscapeKey)
                _game.Tap(Key.Escape);
            else
                _game.Click(button);
            // Within two frames the move must have begun. The pointer and Escape are then pressed
            // in the middle of it, and neither may change where it leads.
            _game.Until(() => Screen is END or CHAR_MOVING, frames: 2);
            _game.Tap(Key.Pointer);
            _game.Tap(Key.Escape);
            _game.Reach(screen);
            AssertOnlyItsPanelShows();
        }
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_flurry_of_presses_leaves_the_menu_stuck_or_two_screens_showing(int seed)
    {
        // A fixed seed repeats the same presses and pauses on each run, so a failure can be played
        // again.
        var random = new Random(seed);

        // With no stage open, a stray click cannot leave the menu.
        Manager.m_iOpenedStage = 0;
        for (var flurry = 0; flurry < 40; flurry++)
        {
            for (var press = 0; press < 12; press++)
            {
                // About one press in five is Escape. Otherwise a step is drawn from the tour, and
                // if that is the Escape step nothing is pressed and only the wait remains.
                if (random.Next(5) == 0)
                    _game.Tap(Key.Escape);
                else if (Tour[random.Next(Tour.Length)].Button is var button and not EscapeKey)
                    _game.Click(button);
                _game.Wait(random.Next(30));
            }
            // 180 frames are longer than any move, so a menu that is still between screens after
            // them is stuck.
            _game.Wait(MoveFrames);
            AssertOnlyItsPanelShows();
        }
    }

    [Fact]
    public void The_watch_shows_again_on_the_way_back_to_the_title()
    {
        var watch = _game.ToWorldMap()[MenuNames.CharacterSymbolPanel].Get<Panel>();
        _game.Until(() => watch.Alpha == 0, MoveFrames);

        _game.Tap(Key.Escape);
        // Until is used instead of Reach, which would add 0.6 seconds for fading in: the watch
        // must show fully as soon as the title is reached.
        _game.Until(() => Screen == MAIN, MoveFrames);
        Assert.Equal(1, watch.Alpha);
    }

    [Fact]
    public void The_quit_prompt_quits_only_on_yes()
    {
        _game.Press(Key.Escape);
        _game.Open("Cancel/Button", MAIN);
        Assert.False(_game.Engine.HasQuit);

        _game.Press(Key.Escape);
        _game.Click("Confirm/Button");
        Assert.True(_game.Engine.HasQuit);
    }

    [Fact]
    public void The_credits_close_themselves_on_the_logo_but_a_closed_roll_presses_nothing()
    {
        _game.ToWorldMap().Open(MenuNames.OptionButton, OPTION);
        _game.Open("Credit", CREDIT);
        // Nothing is pressed here, so the roll itself must bring the options back, with its
        // picture at the middle height to within 0.02.
        _game.Until(() => Screen == OPTION);
        Assert.Equal(0, _game["CreditPanel/Picture"].Position.Y, 0.02f);

        _game.Reach(OPTION);
        _game.Open("Credit", CREDIT);
        _game.Tap(Key.Escape);
        // Escape has closed the second roll early. If it ran on unseen and still closed the screen
        // at its end, that would press Back on the options and leave them within this minute.
        _game.Run(seconds: 60);
        Assert.Equal(OPTION, Screen);
    }

    [Fact]
    public void A_finger_held_on_the_credits_closes_them()
    {
        _game.ToWorldMap().Open(MenuNames.OptionButton, OPTION);
        _game.Open("Credit", CREDIT);
        _game.Run(seconds: 3.5, Key.Pointer);
        Assert.Equal(OPTION, Screen);
    }

    [Fact]
    public void An_idle_menu_allocates_nothing()
    {
        _game.ToWorldMap().Open("Chapters/1-", STAGE);
        var frame = new DrawList();
        // One frame is drawn before counting, so that the draw list and whatever else is made on
        // first use do not count as the cost of an idle frame.
        _game.Engine.Advance(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            _game.Engine.Advance(frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void AssertOnlyItsPanelShows()
    {
        // During a move the status has no entry in PanelOf. This check then fails with a clear
        // message before the lookup below could throw.
        Assert.Contains(Screen, PanelOf.Keys);
        Assert.All(
            PanelOf.Values, name => Assert.Equal(name == PanelOf[Screen] ? 1 : 0, _game[name].Get<Panel>().Alpha));
    }
}
