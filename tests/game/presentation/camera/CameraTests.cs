/*
 * Checks where the main camera looks while a stage is played: how far it moves in a frame, which
 * edges it keeps to and whom it centres on. Tests that need each frame hook into the driver's
 * Advanced event before they play on; the others stop at a chosen distance between the two figures
 * and compare positions. The Camera property looks the camera up at each use, so it stays right
 * after a scene change.
 */
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class CameraTests
{
    private static Camera Camera => Engine.Current.Drawing.MainCamera!;

    [Fact]
    public void The_view_never_jumps_while_it_can_be_seen()
    {
        using var game = Play.Stage("2-6", """
            ............W........................F..
            ##############.....................####.
            ##############.......................=..............G.
            ######################################################
            """);
        var (last, longestStep) = (Camera.Position, 0f);
        game.Driver.Advanced += () =>
        {
            // Steps under a full curtain do not count, and with no UIManager the comparison with
            // null is false, so nothing is counted then either.
            if (UIManager.instance?.Cover < UIManager.Curtain)
                longestStep = Math.Max(longestStep, Vector2.Distance(last, Camera.Position));
            // Updated even behind the curtain, so a hidden jump is not counted in the first
            // visible frame. Without a camera the last position is kept.
            last = Engine.Current.Drawing.MainCamera?.Position ?? last;
        };
        game.Start().Start().Start().Await(WENNA_EXIT);

        // The fastest that it moves is the middle of a one-second pan across the view.
        Assert.InRange(longestStep, 0.1, 0.65);
    }

    [Fact]
    public void It_holds_its_height_through_her_jump_and_stays_inside_the_act()
    {
        using var game = Play.HerTurn("""
            .F..W.................G.
            ########################
            """);
        var height = Camera.Position.Y;
        // Column 0 is centred on x = 0 and half a unit wide, so the act begins at -0.25; its 24
        // columns end at 12 - 0.25 = 11.75.
        Assert.Equal(-0.25, Camera.Position.X - Camera.HalfWidth, 0.001);
        game.Driver.Advanced += () => Assert.Equal(height, Camera.Position.Y, 0.02);
        game.Hold(Key.Space, until: () => game.Phase == WENNA_EXIT);
        Assert.Equal(11.75, Camera.Position.X + Camera.HalfWidth, 0.001);
    }

    [Fact]
    public void In_his_turn_it_shows_both_until_they_part_and_again_when_they_have_come_close()
    {
        using var game = Play.FathersTurn("""
            ..........W.......F...........................................................G.
            ################################################################################
            """);
        game.Hold(Key.Right, until: () => game.Him.X - game.Her.X > 9);
        Assert.Equal((game.Him.X + game.Her.X) / 2, Camera.Position.X, 0.1);
        Assert.Equal(-4.75, Camera.Position.Y - Camera.Size, 0.001);

        game.Driver.Run(seconds: 2.5, Key.Right);
        // Just past 9 apart the camera still showed both, but on the way back it is still on him
        // at 7.7 and returns to the middle only in the time that follows.
        game.Driver.Until(() => game.Him.X - game.Her.X < 7.7);
        Assert.Equal(game.Him.X, Camera.Position.X, 0.1);

        game.Driver.Run(seconds: 1.5);
        Assert.Equal((game.Him.X + game.Her.X) / 2, Camera.Position.X, 0.1);
    }

    [Fact]
    public void He_is_in_view_before_his_start_tap_however_far_off_she_is()
    {
        using var game = Play.HerTurn("""
            ........................................F...................
            ......................................####..................
            ............................................................
            ..W.......................................................G.
            ############################################################
            """);
        // Their starts lie well over 9 units apart, so a view centred between them would not be
        // centred on him.
        game.Await(FATHER_WAIT).Driver.Run(seconds: 1.5);
        Assert.Equal(game.Him.X, Camera.Position.X, 0.1);

        game.Start().Retry();
        Assert.Equal(game.Him.X, Camera.Position.X, 0.1);
    }
}
