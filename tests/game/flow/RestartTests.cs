/*
 * Makes turns fail or nearly fail, through pits, walls, spikes and falls, and checks where the
 * game resumes and what it has put back. A failed run of hers returns to WENNA_WAIT and a failed
 * turn of his to FATHER_WAIT, and there the game stands until Start. Tests compare the restart
 * count with the phase, since a failure must count once and a near miss not at all. Several force
 * his fall by placing him at a height of -20.
 */
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class RestartTests
{
    /// <summary>
    /// The first argument plays no part in the game; it only names the case in the message of a
    /// failed assertion.
    /// </summary>
    [Theory]
    [InlineData("a pit", """
        .F..W.........G.
        #######....#####
        """)]
    [InlineData("a wall", """
        .........#......
        .F..W....#....G.
        ################
        """)]
    public void Her_run_starts_again_after(string failure, string map)
    {
        using var game = Play.Stage("1-3", map);
        var start = game.Her;
        game.Start().Await(WENNA_WAIT);
        Assert.True(game.Restarts == 1, failure);
        Assert.Equal(start.X, game.Her.X, 0.001);

        game.Start().Driver.Run(seconds: 0.5);
        Assert.True(game.Her.X > start.X + 0.5);
        // Darkness must be gone once she runs again, or the fade of the failed run would lie over
        // the new one.
        Assert.Equal(0, EffectManager.getInstance.Darkness);
    }

    [Fact]
    public void Moving_on_takes_the_warning_fade_back()
    {
        using var game = Play.HerTurn("""
            .F..W...#...........G.
            ######################
            """);
        // The wall stops her and the screen darkens as a warning. At more than half dark the run
        // is not yet lost, so a jump over the wall must still save it.
        game.Driver.Until(() => EffectManager.getInstance.Darkness > 0.5f);
        game.Driver.Tap(Key.Space);
        game.Await(WENNA_EXIT);
        Assert.Equal((0, 0f), (game.Restarts, EffectManager.getInstance.Darkness));
    }

    [Fact]
    public void His_fall_restarts_his_turn_with_her_run_kept()
    {
        using var game = Play.FathersTurn("""
            .F....W.............G.
            ###..#################
            """);
        // The pit lies between him and her start, so he falls into it on his way right while her
        // replay is already past it.
        game.Hold(Key.Right, until: () => game.Phase == FATHER_WAIT);
        Assert.Equal(1, game.Restarts);
        // Nobody plays her turn again here: the act is cleared by the run recorded before his
        // fall.
        game.Start().Await(STAGE_CHG_FATHER);
    }

    [Fact]
    public void In_the_finale_his_fall_restarts_her_run()
    {
        using var game = Play.HerTurn(Play.Stroll, "5-6");
        Act.Current.Father.Position = new Vector2(0, -20);
        // In the finale he walks during her turn, so his fall has to lead back to her wait and not
        // to his.
        game.Await(WENNA_WAIT);
        Assert.Equal(1, game.Restarts);
        game.Start().Await(WENNA_EXIT);
    }

    [Fact]
    public void His_fall_while_the_vehicle_carries_her_off_is_no_game_over()
    {
        using var game = Play.FathersTurn(Play.Stroll, "2-6").Start();
        var restarts = 0;
        // The highest count is kept frame by frame, because the SceneStatus that holds it may be
        // gone by the time of the loading scene; a missing one counts as 0.
        game.Driver.Advanced += () => restarts = Math.Max(restarts, SceneStatus.instance?.m_iRestartInThisStage ?? 0);
        game.Driver.Until(() => CurrentStage.IsLastAct && game.Phase == WENNA_EXIT);
        Act.Current.Father.Position = new Vector2(0, -20);
        game.Driver.Until(() => game.Driver.Scene == SceneNames.Loading);
        Assert.Equal((0, 3), (restarts, game.Manager.m_iCurChpt));
    }

    [Fact]
    public void His_fall_during_the_crash_zoom_is_no_second_game_over()
    {
        using var game = Play.FathersTurn("""
            .F..W.....^...G.
            ################
            """).Await(WENNA_CRASH);
        // The crash has already cost one restart. His fall comes before the wait for his turn, and
        // the count must still be 1 five seconds later.
        Act.Current.Father.Position = new Vector2(0, -20);
        game.Driver.Run(seconds: 5);
        Assert.Equal((FATHER_WAIT, 1), (game.Phase, game.Restarts));
    }

    [Fact]
    public void A_restart_puts_everything_back()
    {
        using var game = Play.FathersTurn("""
            .........................A....
            .W.......F.^.a.T.........A..G.
            ##############################
            """);
        // The spike, the key and the capsule lie in this order on his way, so touching the capsule
        // means that he has been over all three.
        game.Hold(Key.Right, until: () => game.Only<TimeCapsule>().IsTouched);
        Assert.True(game.Only<Spike>().m_bPressed && game.Only<R_Door>().m_bOpenDoor);

        game.Retry();
        Assert.False(
            game.Only<Spike>().m_bPressed || game.Only<R_Door>().m_bOpenDoor || game.Only<TimeCapsule>().IsTouched);
        Assert.All(Act.Current.PathMarks.Children, mark => Assert.Equal(0, mark.Get<Renderer>().Color.A));
        // He does nothing this time, so her replay must crash, which shows that the hazards work
        // again and are not merely marked as reset.
        game.Start().Await(WENNA_CRASH);
    }

    [Fact]
    public void The_twentieth_restart_earns_an_achievement()
    {
        using var game = Play.Stage("1-3", Play.Stroll);
        for (var restarts = 0; restarts < 20; restarts++)
        {
            // Checked before each restart, so on the last pass 19 have been made and the
            // achievement must still be locked.
            Assert.False(Achievements.IsUnlocked(Achievement.ManyRestarts));
            game.Start().Retry();
        }
        Assert.True(Achievements.IsUnlocked(Achievement.ManyRestarts));
    }

    /// <summary>
    /// The wall stops her right below the goal, which is two cells above her. The jump takes her no
    /// further along, so the fade has to end because the goal was reached.
    /// </summary>
    [Fact]
    public void Jumping_straight_up_into_the_goal_takes_the_warning_fade_back()
    {
        using var game = Play.HerTurn("""
            .......G#.
            ........#.
            .F..W...#.
            ##########
            """);
        game.Driver.Until(() => EffectManager.getInstance.Darkness > 0.7f);
        game.Hold(Key.Space, until: () => game.Phase == WENNA_EXIT);
        game.Await(RUNNER);
        Assert.Equal((0, 0f), (game.Restarts, EffectManager.getInstance.Darkness));
    }
}
