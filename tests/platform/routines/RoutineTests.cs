/*
 * Checks when routines begin, resume and end, counted in whole frames. Steps is the routine under
 * test: it logs a line, yields one wait and logs another, so the order of the lines in _events
 * shows when each routine moved on. The owner is a Probe with a list of its own, which keeps its
 * callbacks out of _events.
 */
namespace WennasWay.Tests.Platform;

public sealed class RoutineTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly List<string> _events = [];
    private readonly Component _owner;

    public RoutineTests() => _owner = _box.Add(new Probe("owner", [])).Get<Probe>();

    public void Dispose() => _box.Dispose();

    [Theory]
    [InlineData(false, 0.5f, 1, 30)]
    [InlineData(false, 0.1f, 1, 6)]
    [InlineData(false, 0.5f, 2, 15)]
    [InlineData(false, 0, 1, 1)]
    [InlineData(true, 0.5f, 0, 30)]
    [InlineData(true, 0.5f, 2, 30)]
    public void Seconds_are_an_exact_number_of_frames(bool realTime, float seconds, float scale, int frames)
    {
        _box.Engine.Time.Scale = scale;
        // The clock has a past of 1001 frames before the wait begins, so a rounding error in a
        // running sum of time could show as a frame too many or too few. At 60 frames a second,
        // 0.5 seconds at scale 2 take 15 frames.
        _box.Advance(1001);
        var routine = _owner.Run(Steps("a", realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));

        _box.Advance(frames - 1);
        Assert.True(routine.IsRunning);
        _box.Advance();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_runs_at_once_awaits_another_without_losing_a_frame_and_keeps_its_turn()
    {
        _owner.Run(Steps("outer", Wait.For(Steps("inner", Wait.Frame))));
        _owner.Run(Steps("second", Wait.Frame));
        Assert.Equal(["outer began", "inner began", "second began"], _events);

        _box.Advance();
        // Both ends of the nested pair fall in one frame, and ahead of the routine that was
        // started after them.
        Assert.Equal(["inner ended", "outer ended", "second ended"], _events[3..]);
    }

    [Fact]
    public void A_frame_awaited_from_a_frame_callback_is_the_next_one()
    {
        var probe = _owner.Get<Probe>();
        probe.On["start"] = () => probe.Run(Steps("a", Wait.Frame));

        _box.Advance();
        Assert.Equal(["a began"], _events);
        _box.Advance();
        Assert.Equal(["a began", "a ended"], _events);
    }

    [Theory]
    [InlineData("disabled", true)]
    [InlineData("deactivated for a moment", false)]
    [InlineData("removed", false)]
    [InlineData("destroyed", false)]
    [InlineData("stopped", false)]
    public void A_routine_ends_with_its_owner(string fate, bool finishes)
    {
        var routine = _owner.Run(Steps("outer", Wait.For(Steps("inner", Wait.Seconds(0.1f)))));
        switch (fate)
        {
            case "disabled": _owner.Enabled = false; break;
            // The object is active again before any frame passes, yet its routine must be gone.
            case "deactivated for a moment": _owner.Object.Inactive().Active = true; break;
            case "removed": _owner.Remove(); break;
            case "destroyed": _owner.Object.Destroy(); break;
            case "stopped": routine.Stop(); break;
        }

        _box.Advance(10);

        Assert.Equal(finishes ? ["inner ended", "outer ended"] : [], _events[2..]);
    }

    private IEnumerable<Wait> Steps(string name, Wait wait)
    {
        // An iterator's body runs only once it is enumerated, so this line marks the routine's
        // first move and not the call to Steps.
        _events.Add($"{name} began");
        yield return wait;
        _events.Add($"{name} ended");
    }
}
