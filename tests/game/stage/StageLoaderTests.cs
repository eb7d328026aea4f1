/*
 * Samples a loading stage at 0.4 and 0.9 seconds, on either side of the half second for which time
 * stands still, and compares the time scale, her position, the music and the curtain.
 */
namespace WennasWay.Tests.Game;

public sealed class StageLoaderTests
{
    [Fact]
    public void A_stage_stands_still_for_half_a_second_as_it_loads_and_then_settles_behind_the_curtain()
    {
        using var game = Play.Stage("1-3", Play.Stroll);
        var placed = game.Her;
        bool MusicStarted() => game.Sounds.Contains(AudioMgr.Music!.Clip!.Name);
        game.Driver.Run(seconds: 0.4);
        Assert.Equal((0, placed, false), (game.TimeScale, game.Her, MusicStarted()));

        game.Driver.Run(seconds: 0.5);
        Assert.Equal((1, true, UIManager.Curtain), (game.TimeScale, MusicStarted(), UIManager.getInstance.Cover));
        Assert.NotEqual(placed, game.Her);
    }
}
