using WennasWay.Tools.Wander;

namespace WennasWay.Tests.Tools;

public sealed class WanderTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_random_player_meets_no_fault(int seed)
    {
        using var player = new Wanderer(seed);
        player.Wander(TimeSpan.FromMinutes(15));
    }

    [Theory]
    [InlineData("Nothing leads on")]
    [InlineData("fell from")]
    public void It_notices_a_game_that_is_stuck_or_forgets(string complaint)
    {
        using var player = new Wanderer(seed: 0);
        player.Game.Advanced += complaint == "fell from"
            ? () => GameMgr.getInstance.m_iOpenedStage--
            : () => UIManager.instance?.CurtainOn();

        var fault = Assert.ThrowsAny<Exception>(() => player.Wander(TimeSpan.FromMinutes(15)));
        Assert.Contains(complaint, fault.Message);
    }
}
