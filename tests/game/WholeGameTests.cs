/*
 * Plays long stretches of the game by script and checks what they unlock. The first test goes
 * through the whole game and its album; the rest earn by repetition the achievements for jumps and
 * portal trips, which the first leaves out. Each test runs its own driver and reads the game's
 * state through its singletons.
 */
using static WennasWay.Game.Achievement;

namespace WennasWay.Tests.Game;

public sealed class WholeGameTests
{
    [Fact]
    public void The_game_can_be_played_to_its_end_and_its_album_filled()
    {
        using var game = new GameDriver();
        var restarts = 0;
        // The highest count seen at any advance is kept, as the counter belongs to one stage and
        // there may be no SceneStatus yet.
        game.Advanced += () => restarts = Math.Max(restarts, SceneStatus.instance?.m_iRestartInThisStage ?? 0);
        game.PlayWholeGame();
        Assert.Equal((0, 1), (restarts, game.Engine.Settings.GetInt(SettingKeys.AllClear)));

        game.Tap(Key.Escape);
        game.Reach(MainUIStatus.WORLD);
        game.Open("LeftBottom", MainUIStatus.PHOTO);
        // One swipe fewer than there are chapters, as the first page needs none.
        for (var page = 1; page < GameMgr.ChapterCount; page++)
            game.Swipe(-560);

        // The others take more than playing well: they are earned below, and in RestartTests.
        Achievement[] others = [ManyJumps, ManyPortalTrips, ManyRestarts];
        Assert.All(
            Enum.GetValues<Achievement>().Except(others),
            earned => Assert.True(Achievements.IsUnlocked(earned)));
    }

    [Fact]
    public void In_the_river_town_he_can_go_through_one_portal_ten_times()
    {
        // He walks into the portal in the cellar, steps back from where it lets him out, and returns through it.
        const string RoundTrip = "walk 18\nwalk 24\nwalk 25\nwalk 16";
        // Bounds the loop, so that a run that never earns the achievement fails the assertion
        // below.
        const int MostTries = 12;
        using var game = new GameDriver();
        game.Play("""
            stage 3-1
            her 1
            jump 11.3 27 35.3 59.3
            her 2
            jump 12.3 47.3 51.3 55.3
            his 1
            """);

        // Her replay meets a spike that he leaves alone, and he goes on after the restart.
        for (var tries = 0; tries < MostTries && !Achievements.IsUnlocked(ManyPortalTrips); tries++)
            game.Play(CurrentStage.Phase == PLAYER_STATUS.GUARDIAN ? RoundTrip : "his 1");

        Assert.True(Achievements.IsUnlocked(ManyPortalTrips));
    }

    [Fact]
    public void The_seventieth_jump_of_a_stage_earns_an_achievement()
    {
        // A flat act 100 cells wide, with G in the last cell but one, leaves room for seventy
        // jumps while the key is held.
        using var game = Play.HerTurn(".F..W".PadRight(98, '.') + "G.\n" + new string('#', 100));
        game.Hold(Key.Space, until: () => Achievements.IsUnlocked(ManyJumps));
        Assert.Equal(70, SceneStatus.getInstance.m_iJumpCount);
    }

    [Fact]
    public void The_tenth_trip_through_one_portal_earns_an_achievement()
    {
        using var game = Play.FathersTurn("""
            ..........O.F.O...........
            ..........######..........
            ..........................
            ..........................
            .W..............................G.
            ##################################
            """);
        var trips = 0;
        var entering = AudioMgr.getInstance.Clips(Sfx.Portal)[0];
        game.Driver.Engine.Audio.Played += (_, clip) => trips += clip == entering ? 1 : 0;
        // Also stops when his turn ends, so that too few trips fail the count below rather than
        // run on.
        game.Hold(Key.Right,
            until: () => Achievements.IsUnlocked(ManyPortalTrips) || game.Phase != PLAYER_STATUS.GUARDIAN);
        Assert.Equal(10, trips);
    }
}
