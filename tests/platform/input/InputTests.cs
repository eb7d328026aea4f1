/*
 * Checks how posted input events are spread over frames and what becomes of them in the
 * background. Tests post events to the engine's input without advancing, then call Watch, which
 * advances frame by frame and notes the key's state together with the pointer's x.
 */
namespace WennasWay.Tests.Platform;

public sealed class InputTests : IDisposable
{
    private readonly Sandbox _box = new();

    private InputState Input => _box.Engine.Input;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_a_press_and_a_release_where_they_happened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Input.Post(new InputEvent.PointerMoved(new Vector2(x, 0)));
            Input.Post(new InputEvent.KeyChanged(Key.Pointer, IsDown: true));
            Input.Post(new InputEvent.KeyChanged(Key.Pointer, IsDown: false));
        }

        // All six events were posted before the first frame, yet each press and each release gets
        // its own frame, with the pointer where it was at that moment.
        Assert.Equal(
            ["pressed 10", "released 10", "pressed 20", "released 20", "up 20"], Watch(Key.Pointer, frames: 5));
    }

    [Fact]
    public void The_background_lets_go_of_everything_without_a_release()
    {
        Input.Post(new InputEvent.KeyChanged(Key.Right, IsDown: true));
        Input.Post(new InputEvent.AxesMoved(Vector2.UnitX));
        Assert.Equal(["pressed 0", "held 0"], Watch(Key.Right, frames: 2));

        _box.Engine.SetInBackground(true);
        // This release comes while in the background; afterwards the key is simply up, with no
        // "released" reported.
        Input.Post(new InputEvent.KeyChanged(Key.Right, IsDown: false));
        _box.Engine.SetInBackground(false);

        Assert.Equal(["up 0"], Watch(Key.Right, frames: 1));
        Assert.Equal(Vector2.Zero, Input.Axes);
    }

    /// <summary>
    /// The collection expression runs the query at once, so the frames have passed when Watch
    /// returns. "pressed" and "released" are asked for first, so a key that is also held in that
    /// frame is still reported by its change.
    /// </summary>
    private List<string> Watch(Key key, int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        _box.Advance();
        var state = Input.WasPressed(key) ? "pressed"
            : Input.WasReleased(key) ? "released"
            : Input.IsHeld(key) ? "held" : "up";
        return $"{state} {Input.Pointer.X}";
    })];
}
