/*
 * Checks that a turn starts only from a press made on the fully shown start hint. Pressing puts
 * the pointer down too early, in one of the situations that Held names, and the test waits until
 * the hint is shown, lets go and expects the phase to stay. TapTheHint then makes a proper tap on
 * the same hint. HintAlpha tells the stages apart: null without a hint, below UIManager.Shown
 * while it fades in.
 */
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class StageStartTests
{
    /// <summary>Too wide for any jump of hers.</summary>
    private const string Pit = """
        .F..W...........G.
        ########......####
        """;

    /// <summary>
    /// Each value names what the pointer holds down and the change that it is held through;
    /// Pressing turns it into a stage, a moment and a place to press.
    /// </summary>
    public enum Held
    {
        FastForwardThroughHisActChange,
        HisWalkThroughHisLastGoalIntoTheNextStage,
        HerJumpThroughHerActChangeAndTheHandOver,
        HerJumpThroughHerFallAndRestart,
        PauseButtonThroughHerFallAndRestart,
        FromAsHerHintComesIn,
    }

    [Theory]
    [InlineData(Held.FastForwardThroughHisActChange, FATHER_WAIT)]
    [InlineData(Held.HisWalkThroughHisLastGoalIntoTheNextStage, WENNA_WAIT)]
    [InlineData(Held.HerJumpThroughHerActChangeAndTheHandOver, FATHER_WAIT)]
    [InlineData(Held.HerJumpThroughHerFallAndRestart, WENNA_WAIT)]
    [InlineData(Held.PauseButtonThroughHerFallAndRestart, WENNA_WAIT)]
    [InlineData(Held.FromAsHerHintComesIn, WENNA_WAIT)]
    public void A_release_starts_no_turn_unless_its_press_came_on_the_shown_hint(Held held, PLAYER_STATUS waiting)
    {
        using var game = Pressing(held);
        // Both conditions are needed: the hint must be fully shown and the game must be in the
        // phase that the case leads to.
        game.Driver.Until(() => HintAlpha(game) == UIManager.Shown && game.Phase == waiting);
        game.Driver.Up(Key.Pointer);
        game.Driver.Run(seconds: 1);
        Assert.Equal(waiting, game.Phase);

        // The proper tap must start the turn, or the check above could pass merely because the
        // hint does not respond at all.
        TapTheHint(game, inOneFrame: false);
        Assert.NotEqual(waiting, game.Phase);
        Assert.Empty(game.Driver.Errors);
    }

    [Theory]
    [InlineData(true, RUNNER)]
    [InlineData(false, WENNA_WAIT)]
    public void A_tap_inside_one_frame_starts_her_turn_only_on_the_fully_shown_hint(bool shown, PLAYER_STATUS after)
    {
        using var game = Play.Stage("1-3", Play.Stroll);
        // A null alpha fails both comparisons, so the wait goes on until there is a hint. The
        // second row then taps it as soon as it starts to appear.
        game.Driver.Until(() => shown ? HintAlpha(game) == UIManager.Shown : HintAlpha(game) > 0);
        TapTheHint(game, inOneFrame: true);
        // For the early tap the hint must still be fading in afterwards; had it become full in the
        // meantime, the case would not show what an early tap does.
        Assert.True(shown || HintAlpha(game) < UIManager.Shown, "The hint came in before the tap was over.");
        Assert.Equal(after, game.Phase);
    }

    /// <summary>The start hint's alpha, if the scene has one.</summary>
    private static float? HintAlpha(Play game) => game.Driver.Find(OverlayNames.StartHint)?.Get<Panel>().Alpha;

    /// <summary>A stage with the pointer down as the case says, before it reaches a start hint.</summary>
    private static Play Pressing(Held held)
    {
        var game = held switch
        {
            Held.FastForwardThroughHisActChange => Play.FathersTurn(Play.Stroll, "2-6"),
            Held.HisWalkThroughHisLastGoalIntoTheNextStage =>
                Play.FathersTurn(Play.Stroll, "2-6").Await(FATHER_WAIT).Start(),
            Held.HerJumpThroughHerActChangeAndTheHandOver => Play.HerTurn(Play.Stroll, "2-6"),
            Held.HerJumpThroughHerFallAndRestart or Held.PauseButtonThroughHerFallAndRestart => Play.HerTurn(Pit),
            _ => Play.Stage("1-3", Play.Stroll),
        };
        // Cases that begin in a turn are let through by their phase, and the one that begins
        // before her first turn by its hint starting to appear.
        game.Driver.Until(() => HintAlpha(game) > 0 || game.Phase is RUNNER or GUARDIAN);
        var button = held switch
        {
            Held.FastForwardThroughHisActChange => OverlayNames.FastForwardButton,
            Held.PauseButtonThroughHerFallAndRestart => OverlayNames.PauseButton,
            _ => null,
        };
        // Without a button the pointer goes to the right half of the screen, where a press makes
        // her jump or him walk right.
        if (button is null)
            game.Driver.Point(View.Width * 0.75f, View.Height / 2);
        else
            game.Driver.Point(button);
        game.Driver.Down(Key.Pointer);
        game.Driver.Wait(2);
        // Ensures that the press was early. It also fails if the scene has no hint, because a
        // comparison with null is false.
        Assert.True(HintAlpha(game) < UIManager.Shown);
        // The root is selected only when the press landed on no button, so this confirms that the
        // pointer hit what the case is about.
        Assert.Equal(button is null, game.Driver.Engine.Gui.IsRootSelected);
        Assert.Equal(held == Held.FastForwardThroughHisActChange, TimeMgr.m_bFastForward);
        return game;
    }

    private static void TapTheHint(Play game, bool inOneFrame)
    {
        game.Driver.Point($"{OverlayNames.StartHint}/Prompt/Label");
        game.Driver.Down(Key.Pointer);
        // Without this wait the press and the release fall into the same frame, which is the
        // quickest tap there can be.
        if (!inOneFrame)
            game.Driver.Wait();
        game.Driver.Up(Key.Pointer);
        game.Driver.Wait(2);
    }
}
