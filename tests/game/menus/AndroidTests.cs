/*
 * Launches the game with a fake Android activity and checks that the system bars are hidden by
 * work handed to the interface thread, not by the launch itself.
 */
namespace WennasWay.Tests.Game;

public sealed class AndroidTests
{
    [Fact]
    public void The_system_bars_are_hidden_at_launch_on_the_interface_thread()
    {
        var activity = new Activity();
        using var game =
            new GameDriver(options => options with { Host = new HeadlessHost { AndroidActivity = activity } });
        // The launch has only queued its action, so the flags are still null; a direct call would
        // already have set them here. Invoking the queued action then sets them.
        Assert.Null(activity.Flags);

        activity.Queued!();
        Assert.Equal(5894, activity.Flags);
    }

    /// <summary>Holds back what it is given for the interface thread.</summary>
    private sealed class Activity : IAndroidActivity, IAndroidWindow, IAndroidView
    {
        public Action? Queued { get; private set; }
        public int? Flags { get; private set; }
        public IAndroidWindow Window => this;
        public IAndroidView DecorView => this;

        public void RunOnUiThread(Action action) => Queued = action;

        public void SetSystemUiVisibility(int flags) => Flags = flags;
    }
}
