/*
 * Lets a random player loose on the game with fixed seeds, and proves by spoiling the game on
 * purpose that the player would notice a fault.
 */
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

    [Fact]
    public void It_notices_a_menu_that_is_stuck() => Assert.Contains(
        "Nothing leads on", FaultWhenEveryFrame(() => GameMgr.getInstance.m_uiStatus = MainUIStatus.END));

    [Fact]
    public void It_notices_progress_that_is_lost() =>
        Assert.Contains("fell from", FaultWhenEveryFrame(() => GameMgr.getInstance.m_iOpenedStage--));

    private static string FaultWhenEveryFrame(Action harm)
    {
        using var player = new Wanderer(seed: 0);
        // The harm is done again after each frame, so the game cannot recover from it before the
        // player looks.
        player.Game.Advanced += harm;
        return Assert.ThrowsAny<Exception>(() => player.Wander(TimeSpan.FromMinutes(15))).Message;
    }
}
