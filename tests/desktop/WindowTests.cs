/*
 * Runs the real executable on a virtual display or on none, and judges it by its logs, exit code
 * and error output.
 */
using WennasWay.Desktop;

namespace WennasWay.Tests.Desktop;

public sealed class WindowTests
{
    [DisplayFact]
    public void Clicks_shorter_than_a_frame_reach_a_button_in_a_letterboxed_window_with_no_sound_device()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, sound: false);
        game.AwaitFirstFrame();
        game.AwaitText("Data/game.log", AudioDevice.MissingMessage, () => Thread.Sleep(2));

        // At 960 x 900 the view is 540 high, between bars of 180.
        display.Do("search --name Wenna windowmove 0 0 windowsize 960 900");
        // The view is centred at (480, 450), and the button's offset from the centre scales with
        // the view, from GuiRoot.Height units to 540 pixels.
        var album = new Vector2(480, 450) + new Vector2(-Ui.CornerX, Ui.CornerY) * (540 / GuiRoot.Height);

        // The first click leaves the title, and one after that finds the album's button on the map.
        game.AwaitText("Data/Services/analytics.log", "UI_buttonClicked_album", () =>
            display.Do($"mousemove {(int)album.X} {(int)album.Y} mousedown 1 mouseup 1 sleep 0.5"));

        VirtualDisplay.Terminate(game.Process);
        Assert.Equal(0, game.Process.ExitCode);
    }

    [DisplayFact]
    public async Task Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new GameProcess(display: "");

        await game.Process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(1, game.Process.ExitCode);
        // A dot matches no line feed, so the pattern allows one line and nothing after it.
        Assert.Matches(@"\AThere is no display.*\n\z", await game.ErrorOutput);
    }
}
