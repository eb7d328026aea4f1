/*
 * Plays short stages by keyboard alone to check fast forward, the pause cursor and the way out of
 * the finale's credits. Each test opens its own game, drives it through the driver and disposes of
 * it on leaving.
 */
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
        // The edition is set before the key goes down, so the whole 0.2 seconds of holding Space
        // are played under it.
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

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 30)]
    public void The_finales_credits_lead_to_the_menu_on_Escape_once_their_button_shows_or_by_themselves(
        bool escapes, int seconds)
    {
        using var game = Play.HerTurn(Road, stage: "5-6");
        var driver = game.Driver;
        driver.Until(() => driver.Find(CreditExit.FinaleName)?.Get<Panel>().Alpha > 0);
        // This first Escape comes as soon as the exit button starts to appear, and must be
        // ignored: two seconds later the menu is still not loaded.
        driver.Tap(Key.Escape);
        driver.Run(seconds: 2);
        Assert.NotEqual(SceneNames.Main, driver.Scene);

        if (escapes)
            driver.Tap(Key.Escape);
        // After a second Escape the menu has 3 seconds to come; without it the credits get 30
        // seconds to end by themselves.
        driver.Until(() => driver.Scene == SceneNames.Main, seconds * Clock.FramesPerSecond);
    }
}
