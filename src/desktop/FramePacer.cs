namespace WennasWay.Desktop;

/// <summary>Says how many frames the wall clock owes, so that the game has one speed on every display.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the time is let go, and the game does not race to catch up.</summary>
    public const int MaxFramesAtOnce = 5;

    private const double FrameLength = 1.0 / Clock.FramesPerSecond;

    /// <summary>When the next frame is due, in seconds.</summary>
    public double Due { get; private set; }

    /// <summary>The frames to run at a time in seconds. They count as run.</summary>
    public int Take(double now)
    {
        if (now < Due)
            return 0;

        // Half a frame of slack: a display near 60 Hz would otherwise flicker between no frame and two.
        var owed = Math.Max(1, (int)((now - Due) / FrameLength + 0.5));
        if (owed > MaxFramesAtOnce)
        {
            Due = now + FrameLength;
            return MaxFramesAtOnce;
        }
        Due += owed * FrameLength;
        return owed;
    }

    /// <summary>Forgets the time that has passed, after a pause.</summary>
    public void Restart(double now) => Due = now;
}
