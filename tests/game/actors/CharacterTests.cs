/*
 * Drives the game frame by frame on small maps drawn as text and checks how the two characters
 * jump, walk, bounce and look, and how the marker follows her. A test has Play bring the game into
 * her turn, his turn or a given stage, then gives input through game.Driver and compares positions
 * with those noted beforehand. Where a peak or a lowest point matters, a handler on
 * Driver.Advanced gathers it, so it must be attached before the time that it measures. Positions
 * are in units of which a map cell takes half of one.
 */
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class CharacterTests
{
    private const string Road = """
        .W.......F............................G.
        ########################################
        """;

    /// <summary>Long enough for him to leave her behind, out of his view.</summary>
    private const string LongRoad = """
        .W...F......................................................G.
        ##############################################################
        """;

    /// <summary>
    /// The last row presses the pointer on the pause button and expects a height of 0, so it checks
    /// that a press taken by a button never reaches her as a jump.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, 640, 360, 0.65f)]
    [InlineData(Key.Pointer, 640, 360, 0.65f)]
    [InlineData(Key.Pointer, 1198, 74, 0)] // The pause button.
    public void She_jumps_for_Space_or_a_press_on_no_button(Key key, int x, int y, float height)
    {
        using var game = Play.HerTurn(Road);
        var (ground, top) = (game.Her.Y, game.Her.Y);
        // The highest point is gathered at each advance, because her height after the half second
        // tells only where she is by then.
        game.Driver.Advanced += () => top = Math.Max(top, game.Her.Y);
        game.Driver.Point(x, y);
        game.Driver.Down(key);
        game.Driver.Run(seconds: 0.5);
        Assert.Equal(height, top - ground, 0.03);
        // The expected value is itself a condition: with a height of 0 the test demands that no
        // hop was heard.
        Assert.Equal(height > 0, game.Sounds.Any(sound => sound.Contains("hop")));
    }

    /// <summary>
    /// The two speeds imply a pace of 2 units a second for her: half of it is 1 and four times it
    /// is 8. The tolerance grows with the speed, 0.05 for the first row and 0.4 for the second.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 8)]
    public void Her_replay_moves_at_half_her_pace_or_in_fast_forward_at_four_times(
        bool fastForward, float unitsPerSecond)
    {
        using var game = Play.FathersTurn(Road);
        game.Driver.Run(seconds: 2);
        if (fastForward)
            game.HoldFastForward();
        var before = game.Her.X;
        game.Driver.Run(seconds: 1);
        Assert.Equal(unitsPerSecond, game.Her.X - before, 0.05 * unitsPerSecond);
    }

    [Fact]
    public void Twenty_marks_show_the_way_ahead_of_her_replay()
    {
        using var game = Play.FathersTurn(Road);
        game.Driver.Run(seconds: 2.1);
        // Marks not in use stay among the children with an alpha of 0, so the shown ones have to
        // be picked by colour and not by counting children.
        var shown = Act.Current.PathMarks.Children.Where(mark => mark.Get<Renderer>().Color.A > 0).ToList();
        Assert.Equal(20, shown.Count);
        Assert.All(shown, mark => Assert.True(mark.LocalPosition.X > game.Her.X));
    }

    /// <summary>
    /// In the key rows the pointer rests on the opposite half, 900 for Left and 100 for Right, so
    /// the test fails if the pointer's place decides while a key is held. The pointer rows use
    /// neighbouring pixels: 639 is still left and 640 already right.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, 900, -1)]
    [InlineData(Key.Right, 100, 1)]
    [InlineData(Key.Pointer, 639, -1)]
    [InlineData(Key.Pointer, 640, 1)]
    public void He_walks_towards_the_held_key_or_half_of_the_screen(Key key, int pointerX, int heading)
    {
        using var game = Play.FathersTurn(Road);
        var before = game.Him.X;
        game.Driver.Point(pointerX, 360);
        game.Driver.Run(seconds: 1, key);
        Assert.Equal(1.85 * heading, game.Him.X - before, 0.15);
    }

    [Fact]
    public void A_button_stops_him_only_while_it_is_held()
    {
        using var game = Play.FathersTurn(Road);
        var before = game.Him.X;
        // This keeps the pointer down on the button, so he has to ignore the Right key in the next
        // run until the pointer is let go.
        game.HoldFastForward();
        game.Driver.Run(seconds: 0.1, Key.Right);
        Assert.Equal(before, game.Him.X, 0.01);

        game.Driver.Up(Key.Pointer);
        game.Driver.Run(seconds: 1, Key.Right);
        Assert.True(game.Him.X > before + 1.5);
    }

    [Fact]
    public void He_bounces_off_her_replay_three_cells_high()
    {
        using var game = Play.FathersTurn(Road);
        var (ground, top) = (game.Him.Y, game.Him.Y);
        game.Driver.Advanced += () => top = Math.Max(top, game.Him.Y);
        // Waiting for a rise of 0.1 finds the moment when her replay has reached and thrown him,
        // whatever time that takes. The 0.6 seconds after it cover the top of the bounce.
        game.Driver.Until(() => game.Him.Y > ground + 0.1);
        game.Driver.Run(seconds: 0.6);
        Assert.Equal(1.81, top - ground, 0.05);
        Assert.Contains(game.Sounds, sound => sound.Contains("bounce"));
    }

    [Fact]
    public void Dropping_onto_her_is_a_landing_though_he_falls_through_her()
    {
        using var game = Play.FathersTurn(Road);
        var (father, daughter) = (Act.Current.Father, Act.Current.Daughter);
        var (ground, lowest, landings) = (game.Him.Y, float.MaxValue, 0);
        // A landing counts only if the sound comes from him and is one of the LandRock clips;
        // other sounds leave the count alone.
        game.Driver.Engine.Audio.Played += (source, clip) =>
            landings += source.Object == father && AudioMgr.getInstance.Clips(Sfx.LandRock).Contains(clip) ? 1 : 0;
        game.Driver.Advanced += () => lowest = Math.Min(lowest, game.Him.Y);

        // Held as a hint holds her, she stays under him as he bounces. His probe reaches her only a little inside
        // the distance of a bounce, so he lands on her when a frame's fall carries him past that gap: a few tries.
        daughter.Get<Runner>().m_bFatherTutorialOn = true;
        // No frame is advanced between attaching the handler above and lifting him here, so his
        // start on the ground never enters the lowest height and cannot spoil the last check.
        father.Position = daughter.Position + new Vector2(0, 1.5f);
        game.Driver.Run(seconds: 3);
        Assert.True(landings > 0, "No landing on her.");
        Assert.True(lowest > ground + 0.2f, "He reached the ground.");
    }

    [Theory]
    [InlineData("1-3", "basic")]
    [InlineData("3-1", "15year")]
    [InlineData("5-1", "basic")]
    public void In_a_memory_both_are_the_age_of_its_chapter(string stage, string skin)
    {
        using var game = Play.Stage(stage, Road);
        Assert.All(Act.Current.Players.Children, character => Assert.Equal(skin, character.Get<Skeleton>().Skin));
    }

    [Fact]
    public void A_marker_points_at_her_while_she_is_out_of_his_view()
    {
        using var game = Play.FathersTurn(LongRoad);
        var tracker = WennaTracker.InScene;
        // He walks at about 1.85 units a second and her replay at 1, so the gap widens by about
        // 0.85 a second until she leaves his view.
        game.Hold(Key.Right, until: () => tracker.Marker.Active);
        game.Driver.Wait(2);
        // WideSize is half the view's height, so times the aspect it is half the width. The marker
        // is expected half a unit inside the left edge, with its arrow to the left of it.
        Assert.Equal(0.5f - CamMoveMgr.WideSize * View.Aspect, tracker.LocalPosition.X, 0.01);
        Assert.True(tracker.Arrow.LocalPosition.X < 0);

        // He now stands still and her replay catches up. The phase check shows that the marker
        // went because she came into view, and not because the turn had ended.
        game.Driver.Until(() => !tracker.Marker.Active);
        Assert.Equal(GUARDIAN, game.Phase);
    }

    [Fact]
    public void The_marker_goes_as_soon_as_his_restart_brings_her_back_into_view()
    {
        using var game = Play.FathersTurn(LongRoad);
        var tracker = WennaTracker.InScene;
        game.Hold(Key.Right, until: () => tracker.Marker.Active);
        // Far below the ground he counts as fallen, which restarts his turn.
        Act.Current.Father.Position = Act.Current.Father.Position with { Y = -20 };

        game.Driver.Until(() => game.Restarts == 1);
        game.Driver.Wait(2);
        // A time scale of 0 means that game time stands still here, so the marker must go without
        // waiting for game time to pass.
        Assert.Equal((0, false), (game.TimeScale, tracker.Marker.Active));
    }
}
