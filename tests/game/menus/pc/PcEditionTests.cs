/*
 * Plays the PC edition by keys and pad, and checks the cursors of its maps and options, the
 * display settings and a run through the first stage without a pointer. The headless host stands
 * for the display: tests read its resolution and full-screen state, and it stays the same object
 * when the game relaunches, so they can tell what a new launch applies. The helpers Press and
 * Reach leave time for the cursor and for fades before the next key. Holding a direction for a
 * second or more moves a cursor to the end of its range.
 */
using WennasWay.Tools.Stages;
using static WennasWay.Game.MainUIStatus;
using static WennasWay.Tests.Game.MenuPlay;

namespace WennasWay.Tests.Game;

public sealed class PcEditionTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameDriver _game;

    public PcEditionTests() => _game = new GameDriver(options => options with { Host = _host }, pcEdition: true);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_map_cursor_enters_and_leaves_chapters_and_reaches_the_first_stage()
    {
        // One step right moves the cursor from chapter 1 to chapter 2, which Return then enters;
        // after Escape, one step left finds chapter 1 again.
        _game.ToWorldMap().Press(Key.Right);
        _game.Tap(Key.Return);
        _game.Reach(STAGE);
        Assert.Equal(2, Manager.m_iCurChpt);

        _game.Tap(Key.Escape);
        _game.Reach(WORLD);
        _game.Press(Key.Left);
        _game.Tap(Key.Return);
        _game.Reach(STAGE);
        _game.Tap(Key.Return);
        _game.ReachStage(chapter: 1, stage: 1);
    }

    [Fact]
    public void The_options_take_effect_when_applied_and_again_at_the_next_launch()
    {
        OpenOptions();
        (Key, int)[] byRow =
            [(Key.Left, 3), (Key.Left, 12), (Key.Right, 1), (Key.Right, 1), (Key.Right, Language.IndexOf("French"))];
        // Each pair belongs to one row, and Down then moves to the next. Three steps left take the
        // effects from 1 to 0.7; twelve take the music to 0, where it stops. After the last row
        // the cursor rests where Return applies the changes.
        foreach (var (key, times) in byRow)
        {
            _game.Press(key, times);
            _game.Press(Key.Down);
        }
        // The asterisk marks a choice that is not applied yet, so the language and the display
        // must still be the old ones.
        Assert.Equal("Language*", _game["Lang/Title"].Get<Label>().Text);
        Assert.Equal(("English", false), (_game.Engine.Strings.Language, _host.IsFullScreen));

        _game.Press(Key.Return);
        AssertApplied();
        // The display is put back to its first resolution in a window, so the second check passes
        // only if the launch itself applies the stored options.
        _host.SetScreen(_host.Resolutions[0], fullScreen: false);
        _game.Relaunch();
        _game.Wait();
        AssertApplied();

        void AssertApplied()
        {
            Assert.Equal((new Resolution(1920, 1080), true), (_host.Resolution, _host.IsFullScreen));
            Assert.Equal((0.7f, 0), (_game.Engine.Audio.EffectsVolume, _game.Engine.Audio.MusicVolume));
            Assert.Equal("Langue", _game["Lang/Title"].Get<Label>().Text);
            Assert.True(_game[AudioMgr.MusicObject].Get<AudioSource>().IsMusic);
            Assert.Empty(_game.Errors);
        }
    }

    [Fact]
    public void On_a_very_wide_display_the_back_button_stays_in_view_when_the_options_are_applied()
    {
        // The view goes from 1280 by 720 to the much wider 3440 by 1440. The click on Back at the
        // end works only if the button is still inside it.
        var host = new HeadlessHost { Resolutions = [new(1280, 720), new(3440, 1440)] };
        using var game = new GameDriver(options => options with { Host = host }, pcEdition: true);
        game.ToWorldMap().Open(MenuNames.OptionButton, OPTION);
        game.Click("Resolution/Choice/Next");
        game.Click(Cursor_Option.ApplyButton);
        Assert.Equal(3440, host.Resolution.Width);
        game.Open(MenuNames.BackButton, WORLD);
    }

    [Fact]
    public void The_first_stage_with_its_lessons_and_every_screen_after_it_need_no_pointer()
    {
        _game.ToWorldMap().Tap(Key.Return);
        _game.Reach(STAGE);
        _game.Tap(Key.Return);
        _game.ReachStage(chapter: 1, stage: 1);
        // The stage's recorded route is played again without its lines for choosing the stage and
        // placing the pointer, and with Space wherever it pressed the pointer.
        var route = File.ReadLines(new StageId(1, 1).RouteFile)
            .Where(line => !line.StartsWith("stage", StringComparison.Ordinal)
                && !line.StartsWith("point", StringComparison.Ordinal));
        _game.Play(string.Join('\n', route).Replace("Pointer", "Space"));
        // Waits for the next stage to ask for its start, so that the tap in StartAndPause is not
        // lost in the change of stages.
        _game.Play("until stage == 2\nuntil startPanel == 0.8");
        _game.StartAndPause();
        _game.Press(Key.Down, times: 3);
        _game.Tap(Key.Return);
        _game.ReturnToStageMap();

        (Key? Held, Key Tapped, MainUIStatus Screen)[] tour =
        [
            (null, Key.Escape, WORLD), (Key.Left, Key.Return, PHOTO), (Key.Left, Key.Return, PHOTO),
            (Key.Up, Key.Escape, PHOTO), (null, Key.Escape, WORLD), (Key.Right, Key.Return, OPTION),
            (Key.Down, Key.Return, CREDIT), (null, Key.Escape, OPTION), (null, Key.Escape, WORLD),
            (null, Key.Escape, MAIN), (null, Key.Escape, REALLY_QUIT),
        ];
        foreach (var (held, tapped, screen) in tour)
        {
            // The held key moves the cursor before the tap; a step without one waits the same 1.5
            // seconds. In the second and third steps, Left and Return first open the album, then
            // put on the costume at its left end.
            _game.Run(seconds: 1.5, held is { } key ? [key] : []);
            _game.Tap(tapped);
            _game.Reach(screen);
        }
        _game.Tap(Key.Return);
        // The costume comes from the album visit in the tour, and quitting from the Return on the
        // quit prompt just before.
        Assert.Equal(("stargazer", true), (Manager.m_strCurSkin, _game.Engine.HasQuit));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_map_cursor_stays_in_view_on_every_slot()
    {
        // Holding Left brings the cursor to the first slot. Each Right then moves one slot on, so
        // the slots must follow the order of the enum's values.
        _game.ToWorldMap().Run(seconds: 1, Key.Left);
        var slots = Enum.GetValues<Cursor_World.CURSOR_WORLD_STATE>();
        foreach (var slot in slots)
        {
            Assert.Equal(slot, _game["Cursor"].Get<Cursor_World>().WorldSlot);
            var arrow = _game["Cursor/Downwards/Picture"];
            var gui = arrow.TryGetAbove<GuiRoot>()!;
            var area = arrow.Get<Element>().Area;
            foreach (var corner in new[] { area.Min, area.Max })
            {
                var place = gui.Camera.ToView(arrow.ToWorld(corner));
                Assert.InRange(place.X, 0, 1280);
                Assert.InRange(place.Y, 0, 720);
            }
            _game.Press(Key.Right);
        }
    }

    [Fact]
    public void A_stored_resolution_that_the_display_lacks_is_ignored()
    {
        // No resolution is stored under index 9, so the launch must keep the display at 1280 by
        // 720 instead of failing.
        _game.Engine.Settings.Set(SettingKeys.Resolution, 9);
        _game.Relaunch();
        Assert.Equal(new Resolution(1280, 720), _host.Resolution);
    }

    [Fact]
    public void A_pad_steps_the_cursor_and_is_noticed_until_a_key_is_used()
    {
        OpenOptions();
        // The stick is held down for two seconds, which repeats the step until the cursor stands
        // on the credits, as the Return below shows.
        _game.Post(new InputEvent.AxesMoved(-Vector2.UnitY));
        _game.Run(seconds: 2);
        _game.Post(new InputEvent.AxesMoved(Vector2.Zero));
        _game.Run(seconds: 0.5);
        // Letting the stick go does not count as using the keyboard; the pad stays noticed until
        // Return is tapped.
        Assert.Equal(PC_InputControl.eInputState.Controler, PC_InputControl.getInstance.GetInputState());

        _game.Tap(Key.Return);
        _game.Reach(CREDIT);
        Assert.Equal(PC_InputControl.eInputState.MouseKeyboard, PC_InputControl.getInstance.GetInputState());
    }

    private void OpenOptions()
    {
        // Holding Right takes the cursor to the options, at the right end of the world map.
        _game.ToWorldMap().Run(seconds: 1, Key.Right);
        _game.Tap(Key.Return);
        _game.Reach(OPTION);
    }
}
