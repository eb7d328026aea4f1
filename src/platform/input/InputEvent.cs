namespace WennasWay.Platform.Input;

/// <summary>Something that the player did.</summary>
public abstract record InputEvent
{
    /// <param name="FromPad">A pad's button stood in for the key.</param>
    public sealed record KeyChanged(Key Key, bool IsDown, bool FromPad = false) : InputEvent;

    /// <param name="Position">In the view's pixels (see <see cref="View"/>).</param>
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    /// <param name="Axes">A pad's stick or cross, from -1 to 1, y upwards.</param>
    public sealed record AxesMoved(Vector2 Axes) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    /// <param name="Text">What an input method is putting together, not typed yet.</param>
    public sealed record Composing(string Text) : InputEvent;
}
