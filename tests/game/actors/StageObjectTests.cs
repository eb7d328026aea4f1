/*
 * Puts springs, portals, capsules, photos, the van and props into small maps and checks what they
 * do to her, to her replay and to him. Objects keep state such as a touched flag or an animation,
 * so many of the tests restart the turn or go on to his and check that state again. Retry leaves
 * the game waiting, so a Start has to follow before anything moves. Waiting for FATHER_WAIT and
 * starting again leads from her turn to his.
 */
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class StageObjectTests
{
    [Fact]
    public void A_floor_spring_throws_her_as_high_after_a_restart_and_only_moves_for_her_replay()
    {
        using var game = Play.HerTurn("""
            .F..W.....=.................G.
            ##############################
            """);
        var ground = game.Her.Y;
        // The same 2.68 units are asked for three times: in her first run, after a restart and in
        // her replay. A spring left used by the first run would fail the second.
        Assert.Equal(2.68, Peak() - ground, 0.05);
        game.Retry().Start();
        Assert.Equal(2.68, Peak() - ground, 0.05);

        game.Await(FATHER_WAIT).Start();
        // The spring must play its action for the replay too, though the replay has to rise no
        // higher than she did.
        game.Driver.Until(() => game.Only<Spring>().Get<Skeleton>().Animation == "action");
        Assert.Equal(2.68, Peak() - ground, 0.05);

        // Waits until she is more than a unit up, then samples her height every two frames until
        // it no longer grows, and returns the last sample that was still higher. It must be called
        // before she leaves the ground: called during a fall, it would stop at once with too low a
        // value.
        float Peak()
        {
            game.Driver.Until(() => game.Her.Y > ground + 1);
            var top = 0f;
            do
            {
                top = game.Her.Y;
                game.Driver.Wait(2);
            }
            while (game.Her.Y > top);
            return top;
        }
    }

    /// <summary>
    /// She runs right into ( and is turned left, then meets ) and is turned right again. The goal
    /// lies beyond both, so WENNA_EXIT is reached only if ( lets her pass the second time.
    /// </summary>
    [Fact]
    public void Wall_springs_turn_her_round_once_each_and_are_mended_by_a_restart()
    {
        using var game = Play.HerTurn("""
            .F#)..W....(..............G.
            ############################
            """);
        var daughter = game.Only<Runner>();
        game.Driver.Until(() => daughter.m_bLeftMove);
        // The restart comes between the two springs, when she is heading left, so both her
        // direction and the used spring have to be put back.
        game.Retry();
        Assert.False(daughter.m_bLeftMove);

        game.Start().Driver.Until(() => daughter.m_bLeftMove);
        game.Await(WENNA_EXIT);
        Assert.All(game.All<Spring>(), spring => Assert.Equal("broken", spring.Get<Skeleton>().Animation));
    }

    /// <summary>
    /// The portals stand in columns 19 and 28, which at half a unit a cell gives 9.5 and 14. The
    /// limit of 12 lies between them and tells which side he is on.
    /// </summary>
    [Fact]
    public void A_portal_carries_him_to_its_partner_and_back_only_after_he_has_stepped_out()
    {
        using var game = Play.FathersTurn("""
            .W...............F.O........O.........G.
            ########################################
            """);
        game.Hold(Key.Right, until: () => game.Him.X > 12);
        // With no key held he has to stay at 14 for the whole second; a portal that took him again
        // at once would send him back to 9.5.
        game.Driver.Run(seconds: 1);
        Assert.Equal(14, game.Him.X, 0.1);

        // Half a second to the right takes him clear of the partner, so that walking left enters
        // it anew.
        game.Driver.Run(seconds: 0.5, Key.Right);
        game.Hold(Key.Left, until: () => game.Him.X < 12);
        Assert.Equal(9.5, game.Him.X, 0.1);

        game.Retry().Start().Hold(Key.Right, until: () => game.Him.X > 12);
        Assert.Equal(14, game.Him.X, 0.1);
    }

    /// <summary>
    /// The time is counted from the first capsule. In the TT row he walks one cell further, half a
    /// unit at about 1.85 a second, and the three seconds begin again there, which gives about
    /// 3.25.
    /// </summary>
    [Theory]
    [InlineData("T.", false, 3)]
    [InlineData("T.", true, 1)]
    [InlineData("TT", false, 3.25)]
    public void A_capsule_holds_her_replay_for_three_seconds_from_the_last_one_taken(
        string capsules, bool fastForward, double seconds)
    {
        using var game = Play.FathersTurn($"""
            .W.......F..{capsules}..................G.
            ##################################
            """);
        // The key stays down, so he walks on by himself to a second capsule next to the first.
        game.Driver.Down(Key.Right);
        game.Driver.Until(() => game.All<TimeCapsule>()[0].IsTouched);
        // Real time is read and not game time, so that fast forward can shorten the hold from 3
        // seconds to 1.
        var taken = game.Driver.Engine.Time.RealNow;
        game.Driver.Wait(2);
        var held = game.Her;
        if (fastForward)
            game.HoldFastForward();
        game.Driver.Until(() => game.Her.X > held.X + 0.01);
        Assert.Equal(seconds, game.Driver.Engine.Time.RealNow - taken, 0.1);
    }

    [Fact]
    public void She_and_her_replay_pass_his_pickups_by_and_a_restart_brings_the_props_back_in_its_turns_look()
    {
        using var game = Play.HerTurn("""
            .F..W..O..T..~.l..O.........G.
            ##############################
            """);
        PassesEverything("wenna");
        game.Start().Await(FATHER_WAIT).Start();
        PassesEverything("fafa");

        void PassesEverything(string look)
        {
            var (daughter, exit) = (Act.Current.Daughter, game.All<Portal>()[1].Position.X);
            var steps = new List<float>();
            // The first step is 0, as x starts at her own position; from then on each step is what
            // she moved in one frame. The portals stand 11 cells apart, so being carried would
            // show as a step of about 5.5 units, far above the limit of 0.1.
            for (var x = daughter.Position.X; x < exit + 1; game.Driver.Wait())
            {
                steps.Add(daughter.Position.X - x);
                x = daughter.Position.X;
            }
            Assert.InRange(steps.Max(), 0, 0.1f);
            Assert.False(game.Only<TimeCapsule>().IsTouched);
            Assert.All(game.All<InteractionProp>(), prop => Assert.NotEqual(InteractionProp.Idle, Skeleton(prop).Animation));

            // The props have just reacted, so the restart has to show them again, idle, with a
            // skin that starts with the look of the current turn.
            game.Retry();
            Assert.All(game.All<InteractionProp>(), prop =>
                Assert.True(Skeleton(prop) is { Visible: true, Animation: InteractionProp.Idle } skeleton
                    && skeleton.Skin!.StartsWith(look, StringComparison.Ordinal)));
        }

        static Skeleton Skeleton(InteractionProp prop) => prop.Get<Skeleton>();
    }

    [Fact]
    public void A_photo_counts_when_its_act_is_cleared_and_is_not_shown_again()
    {
        using var game = Play.Stage("2-3", """
            .F..W...@.....G.
            ################
            """, Play.Stroll).Start();
        // The indices are one below the numbers in the stage's name: 2-3 is entry 1 of the photo
        // info and entry 2 of its album.
        var album = game.Manager.m_PhotoInfo[1].m_bPhotoGet;
        game.Driver.Until(() => game.Only<Photo>().IsTouched);
        // She has touched the photo but not cleared the act, so the restart must bring it back and
        // leave the album unmarked.
        game.Retry();
        Assert.False(game.Only<Photo>().IsTouched || album[2]);

        game.Start().Await(FATHER_WAIT);
        Assert.True(album[2]);
        Assert.Empty(game.All<Photo>());

        game.Driver.Relaunch();
        // The album is fetched again from the manager, because the one noted above belongs to the
        // time before the relaunch.
        Assert.True(game.Manager.m_PhotoInfo[1].m_bPhotoGet[2]);
    }

    [Fact]
    public void He_can_collect_a_photo_too()
    {
        using var game = Play.FathersTurn("""
            .@.F..W.......G.
            ################
            """);
        // The photo lies behind him, away from the goal. He keeps walking left until her replay
        // has ended the act, which is what makes the photo count.
        game.Hold(Key.Left, until: () => game.Phase == STAGE_CHG_FATHER);
        Assert.True(game.Manager.m_PhotoInfo[0].m_bPhotoGet[2]);
    }

    [Fact]
    public void The_van_drives_off_as_each_turn_starts_and_is_back_after_her_restart()
    {
        using var game = Play.HerTurn(Play.Stroll, "1-2");
        var van = StartVehicle.Van!;
        game.Driver.Until(() => van.Animation == "move", frames: 60);
        game.Retry();
        Assert.Equal("idle", van.Animation);

        List<string> started = [];
        // Attached only after the first drive and the restart, so the list must hold exactly two
        // drives: one for her turn begun again and one for his.
        van.Started += started.Add;
        game.Start().Await(FATHER_WAIT).Start();
        Assert.Equal(["move", "move"], started);
    }

    [Theory]
    [InlineData("1-2")]
    [InlineData("2-2")]
    [InlineData("3-2")]
    [InlineData("4-2")]
    [InlineData("5-1")]
    public void Props_react_to_her_and_wait_for_her_replay_in_his_look(string stage)
    {
        using var game = Play.HerTurn("""
            ..............###.......
            ................z.......
            .F.....W..~.l...s.....G.
            ########################
            """, stage).Await(WENNA_EXIT);
        // The skeletons are collected once and checked in both turns, so the same props that
        // reacted to her must be back in his look, with a skin starting with f.
        var props = game.All<InteractionProp>().Select(prop => prop.Get<Skeleton>()).ToList();
        Assert.False(props[0].Visible);
        Assert.All(props[1..], light => Assert.Equal("02", light.Animation));
        Assert.Single(game.All<StartVehicle>());

        game.Await(FATHER_WAIT);
        Assert.All(props, prop => Assert.True(prop is { Visible: true, Animation: "00", Skin: ['f', ..] }));
        Assert.Empty(game.Driver.Errors);
    }
}
