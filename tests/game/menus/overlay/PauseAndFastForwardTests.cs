/*
 * Checks how pausing, fast forward, fades and the hand-over between turns share the game's time
 * scale: 0 while paused, 1 in normal play and 2 in fast forward. The tests bring a stage to one
 * moment, let two of these meet there, and check which wins. Pause works as a toggle, so calling
 * it a second time resumes play. UIManager, EffectManager and TimeMgr are reached through static
 * members, so a test finishes with one game before it starts another.
 */
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class PauseAndFastForwardTests
{
    private const string Road = """
        .F..W.................................G.
        ########################################
        """;

    [Fact]
    public void Escape_pauses_and_resumes_but_not_under_the_start_hint()
    {
        using var game = Play.Stage("1-3", Road);
        game.Driver.Run(seconds: 4);
        // The stage still waits for its start tap, so this pause must be ignored, even after four
        // seconds.
        game.Pause();
        Assert.False(UIManager.getInstance.IsPaused);

        game.Start().Pause();
        var paused = game.Her;
        game.Driver.Run(seconds: 1, Key.Space);
        Assert.Equal(paused, game.Her);

        game.Driver.Click("Resume");
        game.Driver.Run(seconds: 1);
        Assert.True(game.Her.X > paused.X + 1);
    }

    [Fact]
    public void Coming_back_from_the_background_finds_the_game_paused()
    {
        using var game = Play.HerTurn(Road);
        // The second visit begins with the game already paused. If going to the background merely
        // toggled the pause, it would resume here and the time scale would not be 0.
        for (var visits = 0; visits < 2; visits++)
        {
            game.Driver.Engine.SetInBackground(true);
            game.Driver.Engine.SetInBackground(false);
            game.Driver.Run(seconds: 1);
            Assert.Equal(0, game.TimeScale);
        }
    }

    [Fact]
    public void Releasing_fast_forward_behind_the_pause_menu_leaves_time_stopped()
    {
        using var game = Play.FathersTurn(Road);
        game.HoldFastForward();
        Assert.Equal(2, game.TimeScale);

        game.Pause();
        // Letting go normally sets the time scale back to 1, but behind the pause menu it has to
        // stay at 0. After resuming it is 1 and not 2, because the finger is gone.
        game.Driver.Up(Key.Pointer);
        game.Driver.Wait(2);
        Assert.Equal(0, game.TimeScale);

        game.Pause();
        Assert.Equal((1, false), (game.TimeScale, TimeMgr.m_bFastForward));
    }

    [Fact]
    public void A_fade_that_ends_behind_the_pause_menu_leaves_time_stopped()
    {
        using var game = Play.HerTurn("""
            .F..W...#...........G.
            ######################
            """);
        game.Driver.Until(() => EffectManager.getInstance.Darkness > 0.7f);
        game.Driver.Tap(Key.Space);
        // The pause comes while the fade is still under way, at a darkness below 0.5. The darkness
        // must end at 0 without the fade starting time again.
        game.Driver.Until(() => EffectManager.getInstance.Darkness < 0.5f);
        game.Pause();
        Assert.Equal((0, 0), (EffectManager.getInstance.Darkness, game.TimeScale));
    }

    [Fact]
    public void Fast_forward_ends_at_her_goal()
    {
        using var game = Play.FathersTurn(Road);
        game.HoldFastForward();
        // The finger is never lifted, so it is reaching the goal that ends fast forward here.
        game.Await(STAGE_CHG_FATHER);
        Assert.Equal((1, false), (game.TimeScale, TimeMgr.m_bFastForward));
    }

    [Fact]
    public void In_a_built_in_stage_each_retry_button_acts_only_in_its_own_turn()
    {
        using var game = Play.HerTurn(Road);
        PressWhilePaused(new TryGuardianBtn());
        game.Await(FATHER_WAIT).Start();
        // Each button is pressed in the turn that is not its own. Had either acted, the restarts
        // would not be 0 or the phase would no longer be the guardian's.
        PressWhilePaused(new TryRunnerBtn());
        Assert.Equal((GUARDIAN, 0), (game.Phase, game.Restarts));

        void PressWhilePaused(TryTurnBtn button)
        {
            // The first Pause opens the menu and the last closes it; the two seconds between give
            // a wrong retry time to take effect.
            game.Pause();
            button.OnClick();
            game.Driver.Run(seconds: 2);
            game.Pause();
        }
    }

    [Fact]
    public void The_stick_follows_the_finger_within_its_reach()
    {
        using var game = Play.FathersTurn(Road);
        game.Driver.Point(300, 400);
        game.Driver.Down(Key.Pointer);
        game.Driver.Point(100, 400);
        game.Driver.Wait(2);
        var stick = game.Driver[nameof(Joypad)].Get<Joypad>();
        // The finger has moved 200 pixels left, but the knob stops 0.1 units from its marker,
        // which is as far as it reaches.
        Assert.Equal(-0.1, stick.Knob.Position.X - stick.Marker.Position.X, 0.001);

        game.Driver.Up(Key.Pointer);
        game.Driver.Wait();
        Assert.False(stick.Marker.Active);
    }

    [Fact]
    public void A_game_over_ends_fast_forward_and_cannot_be_paused()
    {
        using var game = Play.FathersTurn(Road);
        game.HoldFastForward();
        // Putting the father far below the road brings on the game over, which stops time although
        // the finger still holds fast forward.
        Act.Current.Father.Position = new Vector2(0, -20);
        game.Driver.Wait(2);
        Assert.Equal((0, false), (game.TimeScale, TimeMgr.m_bFastForward));

        game.Pause();
        Assert.False(UIManager.getInstance.IsPaused);
    }

    [Fact]
    public void Escape_in_the_frame_that_the_hand_over_begins_does_not_pause_it()
    {
        var departure = 0;
        using (var rehearsal = Boarded())
        {
            // Counts the frames from boarding until the cover first changes. The same start plays
            // out the same way, so the count tells the second game when its hand-over begins.
            for (; UIManager.getInstance.Cover == UIManager.Clear; departure++)
                rehearsal.Driver.Wait();
        }

        using var game = Boarded();
        // Stopping two frames early lets the tap fall on the frame in which the hand-over begins.
        // If the pause took hold there, time would stand still and the father's turn would not
        // come.
        game.Driver.Wait(departure - 2);
        game.Driver.Tap(Key.Escape);
        game.Await(FATHER_WAIT);

        static Play Boarded() => Play.HerTurn(Road, "2-6").Await(STAGE_CHG_WENNA).Await(WENNA_EXIT);
    }
}
