/*
 * Checks that the engine counts as takers of a callback only the components whose class overrides
 * it. The private component classes each override one callback or none, and the test mixes them
 * with 4000 objects that override nothing, then asks the engine for its counts.
 */
namespace WennasWay.Tests.Platform;

public sealed class CallbackTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public async Task Thousands_of_still_objects_take_no_callback_and_the_rest_only_those_they_override()
    {
        for (var i = 0; i < 4000; i++)
            _box.Add(new Still());
        // The four objects are staggered so that each callback has a different number of takers:
        // one Stepper, two Tickers, three Animators and four LateTickers. A mix-up between
        // callbacks would therefore show.
        _box.Add(new Stepper(), new Ticker(), new Animator(), new LateTicker());
        _box.Add(new Ticker(), new Animator(), new LateTicker());
        _box.Add(new Animator(), new LateTicker());
        _box.Add(new LateTicker());
        var callbacks = _box.Engine.Callbacks;

        // Until the worker knows a kind, its components take every callback.
        await callbacks.EveryKindKnown.WaitAsync(TimeSpan.FromMinutes(1));
        _box.Advance(2);

        Callback[] each = [Callback.Step, Callback.Frame, Callback.Animate, Callback.LateFrame];
        Assert.Equal([1, 2, 3, 4], each.Select(callbacks.Takers));
    }

    private sealed class Still : Component;

    private sealed class Stepper : Component
    {
        protected override void OnStep() { }
    }

    private sealed class Ticker : Component
    {
        protected override void OnFrame() { }
    }

    private sealed class Animator : Component
    {
        protected override void OnAnimate() { }
    }

    private sealed class LateTicker : Component
    {
        protected override void OnLateFrame() { }
    }
}
