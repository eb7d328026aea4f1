/*
 * Checks that a setting whose write fails is kept and written later, with a folder standing where
 * the settings file belongs until it is removed.
 */
namespace WennasWay.Tests.Platform;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_that_could_not_be_written_is_written_at_the_next_chance(bool failsWhilePlaying)
    {
        using var sandbox = new Sandbox();
        var file = Path.Combine(sandbox.Engine.Files.DataFolder, "settings.json");
        var obstacle = Directory.CreateDirectory(file);
        sandbox.Engine.Settings.Set("Jumps", 7);
        sandbox.Advance(failsWhilePlaying ? 3 * Clock.FramesPerSecond : 0);
        sandbox.Engine.SetInBackground(true);
        Assert.InRange(sandbox.Engine.Log.ErrorCount, 1, 2);

        // Without recursion this deletes only an empty folder, so it also fails if something was
        // written inside.
        obstacle.Delete();
        sandbox.Engine.SetInBackground(false);

        Assert.Equal("""{"Jumps":7}""", File.ReadAllText(file));
    }
}
