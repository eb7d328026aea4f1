namespace WennasWay.Tests.Game;

public sealed class InStageTests
{
    private const string Road = """
        W.F.................G.
        ######################
        """;

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Space_holds_fast_forward_only_in_the_PC_edition(bool isPc, float timeScale)
    {
        using var game = Play.FathersTurn(Road);
        Edition.IsPc = isPc;
        game.Driver.Run(seconds: 0.2, Key.Space);
        Assert.Equal(timeScale, game.TimeScale);

        game.Driver.Wait();
        Assert.Equal(1, game.TimeScale);
    }

    [Fact]
    public void The_pause_cursor_retries_although_time_stands_still()
    {
        using var game = Play.HerTurn(Road);
        game.Pause();
        game.Driver.Press(Key.Down);
        game.Driver.Tap(Key.Return);
        game.Await(PLAYER_STATUS.WENNA_WAIT);
        Assert.Equal(1, game.Restarts);
    }
}
