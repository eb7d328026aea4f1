namespace WennasWay.Platform.Input;

/// <summary>The keys, pointer and axes as this frame sees them.</summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.LastPadButton + 1;
    private const float AxisChangePerFrame = 10 * Clock.RealDelta;

    private readonly Queue<InputEvent> _posted = [];
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _changed = new bool[KeyCount];

    /// <summary>In the view's pixels (see <see cref="View"/>).</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 PointerMotion { get; private set; }

    /// <summary>The pad's stick or cross, from -1 to 1, y upwards.</summary>
    public Vector2 RawAxes { get; private set; }

    /// <summary><see cref="RawAxes"/>, followed over a tenth of a second.</summary>
    public Vector2 Axes { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    internal string Typed { get; private set; } = "";

    /// <summary>What an input method is putting together.</summary>
    internal string Composition { get; private set; } = "";

    /// <summary>Whether a key of the keyboard or a button of the mouse changed in this frame.</summary>
    public bool UsedKeyboardOrMouse { get; private set; }

    public bool IsAnyPadButtonHeld => _held.AsSpan((int)Key.FirstPadButton).Contains(true);

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _changed[(int)key] && IsHeld(key);

    public bool WasReleased(Key key) => _changed[(int)key] && !IsHeld(key);

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent inputEvent) => _posted.Enqueue(inputEvent);

    /// <summary>Lets go of everything without a release being seen, so that nothing is clicked by it.</summary>
    internal void ReleaseAll()
    {
        _posted.Clear();
        Array.Clear(_held);
        RawAxes = Axes = default;
        DropComposition();
    }

    /// <summary>An input method does not always say that it has given up.</summary>
    internal void DropComposition() => Composition = "";

    internal void BeginFrame()
    {
        Array.Clear(_changed);
        (Typed, PointerMotion, UsedKeyboardOrMouse) = ("", default, false);

        while (_posted.TryPeek(out var next) && !MustWait(next))
            Apply(_posted.Dequeue());

        var limit = new Vector2(AxisChangePerFrame);
        var gap = RawAxes - Axes;
        Axes = Vector2.Clamp(gap, -limit, limit) is var change && change == gap ? RawAxes : Axes + change;
    }

    // A key changes once a frame at most, so a tap shorter than a frame is still a press and then a release,
    // and a press is seen where it happened.
    private bool MustWait(InputEvent next) => next switch
    {
        InputEvent.KeyChanged change => _changed[(int)change.Key],
        InputEvent.PointerMoved => _changed[(int)Key.Pointer],
        _ => false,
    };

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.KeyChanged(var key, var isDown, var fromPad) when IsHeld(key) != isDown:
                (_held[(int)key], _changed[(int)key]) = (isDown, true);
                UsedKeyboardOrMouse |= !fromPad && key < Key.FirstPadButton;
                break;
            case InputEvent.PointerMoved(var position):
                PointerMotion += position - Pointer;
                Pointer = position;
                break;
            case InputEvent.AxesMoved(var axes):
                RawAxes = axes;
                break;
            case InputEvent.Typed(var text):
                (Typed, Composition) = (Typed + text, "");
                break;
            case InputEvent.Composing(var text):
                Composition = text;
                break;
        }
    }
}
