/*
 * Sends her, her replay or him against spikes, doors and kill lines and checks the phase that
 * follows, the restarts and the look of the object. In the maps, ^ is a spike, * one that rises
 * again, A a door and a its key. In his turn her replay runs by itself, so what he does before it
 * arrives decides between WENNA_CRASH and STAGE_CHG_FATHER.
 */
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class HazardTests
{
    private const string Spike = """
        .W.....F...^........G.
        ######################
        """;

    private const string KeyDoor = """
        ...............A......
        .W.....F...a...A....G.
        ######################
        """;

    /// <summary>
    /// The added line ties the door to being held: it is open only while he stays on the key, so
    /// the outcomes for a short and a long walk are the reverse of those for a plain key that he
    /// has passed.
    /// </summary>
    private const string HoldDoor = $"""
        {KeyDoor}

        a = hold A
        """;

    /// <summary>
    /// The spike and the key both lie four cells, or 2 units, ahead of him. In 1 second he walks
    /// about 1.85 units and stops on them, in 3 seconds about 5.5 and leaves them behind, and with
    /// 0 he never gets there.
    /// </summary>
    [Theory]
    [InlineData(Spike, 0, WENNA_CRASH)]
    [InlineData(Spike, 1, STAGE_CHG_FATHER)]
    [InlineData(KeyDoor, 0, WENNA_CRASH)]
    [InlineData(KeyDoor, 3, STAGE_CHG_FATHER)]
    [InlineData(HoldDoor, 1, STAGE_CHG_FATHER)]
    [InlineData(HoldDoor, 3, WENNA_CRASH)]
    public void Her_replay_survives_only_what_he_has_cleared(string map, double secondsWalked, PLAYER_STATUS outcome)
    {
        using var game = Play.FathersTurn(map);
        game.Driver.Run(secondsWalked, Key.Right);
        // Waiting for any phase other than GUARDIAN lets both outcomes end the wait, so a wrong
        // one shows up in the comparison below.
        game.Driver.Until(() => game.Phase != GUARDIAN);
        Assert.Equal(outcome, game.Phase);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_kill_line_as_wide_as_her_view_ends_her_run_and_no_one_else_s(bool hisTurn, int restarts)
    {
        using var game = hisTurn ? Play.FathersTurn(Play.Stroll) : Play.HerTurn(Play.Stroll);
        // ToDictionary throws on a repeated key, so this also requires that no two lines share a
        // position.
        var lines = game.Driver.Engine.Scenes.FindAll<DeadLine>().ToDictionary(line => line.m_deadLinePos);
        // The camera size is half the view's height, hence the doubling; the width follows from
        // the 16:9 shape.
        var herView = 2 * new Vector2(CamMoveMgr.RunSize * 16 / 9, CamMoveMgr.RunSize);
        Assert.Equal(herView.X, lines[DeadLine.DEADLINE_POSITION.BOTTOM].Get<BoxCollider>().Size.X, 0.01);
        Assert.Equal(herView.Y, lines[DeadLine.DEADLINE_POSITION.LEFT].Get<BoxCollider>().Size.Y, 0.01);

        // Raised onto the ground, where she runs, her replay passes and he stands.
        var bottom = lines[DeadLine.DEADLINE_POSITION.BOTTOM];
        bottom.Position = bottom.Position with { Y = Act.Current.Daughter.Position.Y };
        game.Driver.Run(seconds: 2);
        Assert.Equal(restarts, game.Restarts);
        Assert.Empty(game.Driver.Errors);
    }

    [Fact]
    public void A_crash_zooms_in_on_her_in_slow_motion_and_restarts_his_turn()
    {
        // He stands still, so the spike is not cleared and her replay is sure to run into it.
        using var game = Play.FathersTurn(Spike).Await(WENNA_CRASH);
        Assert.Equal(0.1f, game.TimeScale);
        game.Await(FATHER_WAIT);
        // The zoom is still in place while the game waits for his turn; only the time scale is
        // checked again after the start.
        Assert.Equal(CamMoveMgr.CrashSize, game.Driver.Engine.Drawing.MainCamera!.Size, 0.01);

        game.Start();
        Assert.Equal((GUARDIAN, 1, 1f), (game.Phase, game.Restarts, game.TimeScale));
    }

    [Fact]
    public void A_door_lifts_for_her_and_then_shows_only_its_lowest_segment()
    {
        using var game = Play.HerTurn(KeyDoor);
        // The closed height has to be read before she opens the door, as the lift is checked as a
        // difference of 0.75.
        var closed = game.Only<R_Door>().Position.Y;
        game.Await(WENNA_EXIT);
        Assert.Equal(0.75f, game.Only<R_Door>().Position.Y - closed, 0.001);
        Assert.Equal([true, false], game.All<DoorSprite>().Select(segment => segment.Get<Renderer>().Visible));
    }

    /// <summary>
    /// The time is taken on the game's clock from the press to the rise. In his turn he starts two
    /// cells before the spike, so holding Right soon brings him onto it.
    /// </summary>
    [Theory]
    [InlineData(RUNNER, 2.2)]
    [InlineData(GUARDIAN, 4.2)]
    public void A_revival_spike_rises_again_and_takes_twice_as_long_in_his_turn(PLAYER_STATUS turn, double seconds)
    {
        const string map = """
            .W.................F.*..................G.
            ##########################################
            """;
        using var game = turn == RUNNER ? Play.HerTurn(map) : Play.FathersTurn(map);
        var spike = game.Only<WennasWay.Game.Spike>();
        game.Hold(Key.Right, until: () => spike.m_bPressed);
        var pressed = game.Driver.Engine.Time.Now;
        game.Driver.Until(() => !spike.m_bPressed);
        Assert.Equal(seconds, game.Driver.Engine.Time.Now - pressed, 0.05);
    }
}
