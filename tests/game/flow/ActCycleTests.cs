/*
 * Follows stages from her acts through the hand-over to his and on to the next stage, the next
 * chapter or the menu. Tests move along by waiting for a phase or a scene and by calling Start
 * where the game waits for the player. Along the way they check opened progress, saving, the pool
 * of boxes and the special endings of chapters and of the finale. Relaunch is used where a result
 * must come from what was saved and not from memory.
 */
using WennasWay.Tools.Stages;
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class ActCycleTests
{
    private const string Stroll = Play.Stroll;

    [Fact]
    public void Progress_that_cannot_be_saved_is_reported_on_screen_and_the_next_stage_opens()
    {
        using var game = Play.FathersTurn(Stroll);
        // A directory now occupies the path of the save's temporary file, so the file cannot be
        // written and saving fails.
        Directory.CreateDirectory(FileSystem.pathForDocumentsFile(FileSystem.SaveFile + ".tmp"));
        // Progress reads as chapter times ten plus stage, so 14 means that 1-4 is open. The wait
        // follows because a write is reported only FramesToReport frames after it began.
        game.Driver.Play($"his 2\nhis 3\nuntil opened == 14\nwait {Files.FramesToReport}");

        var message = Assert.Single(game.Driver.Engine.Scenes.FindAll<MapToolErrMsg>());
        Assert.Equal("Your progress could not be saved!", message.Text);
        game.Driver.Play("finish\nexpect stage == 4");
    }

    [Fact]
    public void A_stage_goes_through_her_acts_and_his_and_opens_the_next()
    {
        using var game = Play.Stage("2-6", Stroll);
        List<PLAYER_STATUS> phases = [game.Phase];
        // Adds a phase only when it differs from the last one noted. Frames without a SceneStatus
        // are skipped, since the phase cannot be followed while the scene is changing.
        game.Driver.Advanced += () =>
        {
            if (SceneStatus.instance is not null && phases[^1] != game.Phase)
                phases.Add(game.Phase);
        };

        // Three starts are enough for four turns: her second act follows her first without a wait,
        // while each of his two acts waits for one.
        game.Start().Start().Start();
        game.Driver.Until(() => game.Driver.Scene == SceneNames.Loading);

        Assert.Equal(
            [
                WENNA_WAIT, RUNNER, WENNA_EXIT, STAGE_CHG_WENNA, RUNNER, WENNA_EXIT, WENNA_ENTER,
                FATHER_ENTER, FATHER_WAIT, CAM_TO_FATHER, GUARDIAN, STAGE_CHG_FATHER,
                FATHER_ENTER, FATHER_WAIT, CAM_TO_FATHER, GUARDIAN, WENNA_EXIT,
            ],
            phases);
        game.Driver.Relaunch();
        // After the relaunch 31 must come from the saved data: clearing 2-6, the last stage of its
        // chapter, opens 3-1.
        Assert.Equal(31, game.Manager.OpenedProgress);
        Assert.True(Achievements.IsUnlocked(Achievement.Chapter2Cleared));
        Assert.Empty(game.Driver.Errors);
    }

    [Fact]
    public void Clearing_an_earlier_stage_keeps_the_progress()
    {
        using var game = Play.HerTurn(Stroll, "3-1");
        (game.Manager.m_iOpenedChpt, game.Manager.m_iOpenedStage) = (4, 3);
        // The act count is looked up with indices one below the stage's numbers, so [2, 0] is 3-1.
        // Her turn is already running, so each pass starts one of his acts.
        for (var act = 0; act < game.Manager.m_iStageActNum[2, 0]; act++)
            game.Start();
        game.Driver.Until(() => game.Driver.Scene == SceneNames.Loading);
        // The opened progress set by hand, 4-3, has to stay at 43, although the current stage
        // moves on to 2.
        Assert.Equal((43, 2), (game.Manager.OpenedProgress, game.Manager.m_iCurStage));
    }

    [Fact]
    public void Acts_stand_in_a_row_and_give_their_boxes_back_when_they_are_put_away()
    {
        using var game = Play.HerTurn(Stroll).Await(FATHER_WAIT);
        // The acts are 8 units apart, which is 16 cells. Only the first is active by now, so the
        // pool counts below are one act's 16 boxes and not the 48 of three.
        Assert.Equal([0, 8, 16], SceneStatus.getInstance.m_fStageXPosLeftest);
        Assert.Equal([true, false, false], game.Driver[Names.Acts].Children.Select(act => act.Active));
        Assert.Equal(16, ObjectPool.getInstance.boxInPool.Count(box => box is not null));
        Assert.Equal(16 * BoxTiles.FloorDepth, ObjectPool.getInstance.floorInPool.Count(floor => floor is not null));
    }

    [Fact]
    public void Boxes_beyond_the_pool_are_left_out_and_logged()
    {
        // Ten rows of 151 make 1510 boxes, ten more than the 1500 that the act ends up with.
        var solid = string.Concat(Enumerable.Repeat("\n" + new string('#', 151), 10));
        using var game = Play.Stage("1-3", ".F..W.........G." + solid);
        Assert.Equal(1500, Act.Current.Boxes.Children.Count);
        Assert.Contains("ObjectPool is Full", game.Driver.Errors);
    }

    /// <summary>
    /// The spring stands three cells before the goal, so she comes down into it from the air, and
    /// her replay has to reach it on the same path.
    /// </summary>
    [Fact]
    public void Her_replay_reaches_a_goal_that_she_fell_into()
    {
        using var game = Play.FathersTurn("""
            .F..W......=..G.
            ################
            """);
        game.Await(STAGE_CHG_FATHER);
    }

    [Fact]
    public void Leaving_just_after_a_goal_does_not_change_the_act_in_the_menu()
    {
        using var game = Play.HerTurn(Stroll).Await(WENNA_EXIT);
        game.Pause();
        game.Driver.Click("Exit");
        // Four seconds give an act change begun at the goal time to fall due. The act must still
        // be 1 in the menu, and time must run normally again after the pause.
        game.Driver.Run(seconds: 4);
        Assert.Equal((SceneNames.Main, 1, 1f), (game.Driver.Scene, game.Manager.m_iCurAct, game.TimeScale));
    }

    [Theory]
    [InlineData("1-6")]
    [InlineData("2-6")]
    [InlineData("3-6")]
    [InlineData("4-6")]
    public void A_chapter_ends_with_her_carried_off(string stage)
    {
        using var game = Play.HerTurn(Stroll, stage);
        game.Driver.Until(() => CurrentStage.IsLastAct && game.Phase == WENNA_EXIT);
        // Her place on reaching the vehicle is kept, so that the check below can tell being
        // carried right and upwards from standing still.
        var boarded = game.Her;
        game.Driver.Run(seconds: 2);
        Assert.Equal(WENNA_EXIT, game.Phase);
        Assert.True(game.Her.X > boarded.X + 2 && game.Her.Y > boarded.Y);

        // In his turn it waits for her replay, carries it off again, and then the next chapter begins.
        for (game.Await(FATHER_WAIT); !CurrentStage.IsLastAct; game.Start().Await(FATHER_WAIT))
        {
        }
        var vehicle = Act.Current.Goal[Names.Goal].Get<Skeleton>();
        Assert.True(vehicle is { Animation: "idle", Loop: true });
        game.Start().Await(WENNA_EXIT);
        Assert.Equal("start", vehicle.Animation);
        game.Driver.Until(() => game.Driver.Scene == SceneNames.Loading);
        Assert.Equal((StageId.Parse(stage).Chapter + 1, 1), (game.Manager.m_iCurChpt, game.Manager.m_iCurStage));
        Assert.Empty(game.Driver.Errors);
    }

    [Fact]
    public void In_the_finale_he_walks_with_her_until_he_vanishes_and_a_restart_brings_him_back()
    {
        // The first row is padded to 126 columns and closed with the goal and a dot, which makes
        // 128, as many as the ground below. The act is thus 64 units long, enough for him to
        // vanish on the way.
        var home = ".F..W".PadRight(126, '.') + "G.\n" + new string('#', 128);
        using var game = Play.Stage("5-6", Stroll, Stroll, home).Start();
        game.Driver.Until(() => CurrentStage.IsLastAct && game.Phase == RUNNER && !Act.Current.Father.Active);
        Assert.InRange(game.Him.X, 59.2f, 59.3f);

        game.Retry();
        // He was inactive when the restart came, so it has to switch him on again as well as put
        // him back.
        Assert.True(Act.Current.Father.IsActive);

        // The long last act needs a far higher frame limit than usual before the game returns to
        // the menu.
        game.Start().Driver.Until(() => game.Driver.Scene == SceneNames.Main, frames: 12_000);
        Assert.Equal(1, game.Driver.Engine.Settings.GetInt(SettingKeys.AllClear));
        Assert.Empty(game.Driver.Errors);
    }

    [Fact]
    public void The_stage_before_the_finale_ends_like_any_other()
    {
        using var game = Play.FathersTurn(Stroll, "5-5").Start().Start().Start().Await(WENNA_EXIT);
        var atGoal = game.Her;
        game.Driver.Run(seconds: 0.25);
        // At 2 units a second she covers about half a unit in this time, so a quarter is enough to
        // show that she runs on.
        Assert.True(game.Her.X > atGoal.X + 0.25);
        game.Driver.Until(() => game.Driver.Scene == SceneNames.Loading, frames: 120);
    }
}
