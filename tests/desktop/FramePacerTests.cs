/*
 * Feeds made-up clock times to a fresh pacer and checks how many game frames it hands out at each
 * refresh.
 */
using WennasWay.Desktop;

namespace WennasWay.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(25)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_has_one_speed_on_every_display(double hertz)
    {
        var pacer = new FramePacer();
        var frames = Enumerable.Range(0, (int)(100 * hertz)).Sum(refresh => pacer.Take(refresh / hertz));
        // A hundred seconds at sixty frames a second make 6000, give or take a few.
        Assert.InRange(frames, 5996, 6001);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new FramePacer();
        Assert.Equal([1, FramePacer.MaxFramesAtOnce, 0, 1], new[] { 0, 10, 10.001, 10.02 }.Select(pacer.Take));
    }
}
