namespace WennasWay.Platform.Routines;

/// <summary>What a routine waits for. A routine is an iterator that yields these.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, IEnumerable<Wait>? inner = null) =>
        (Kind, Duration, Inner) = (kind, duration, inner);

    /// <summary>The next frame, after its frame callbacks.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>The next physics step, after its contacts.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>The next time that a frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal IEnumerable<Wait>? Inner { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Runs another routine to its end. Stopping the outer routine stops it too.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(WaitKind.Routine, inner: routine);

    /// <summary>Tests a condition now, and then once a frame until it holds.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerable<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}

internal enum WaitKind { Frame, Seconds, RealSeconds, Step, EndOfFrame, Routine }
