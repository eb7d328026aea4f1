namespace WennasWay.Platform.Routines;

/// <summary>Game time and real time. Both count frames, so that a run is the same on every machine.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of a frame, in seconds.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The game time that one physics step covers, in seconds.</summary>
    public const float StepLength = 1f / FramesPerSecond;

    private double _stepsOwed;

    /// <summary>How fast game time runs against real time.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The frames begun so far.</summary>
    public long Frame { get; private set; }

    /// <summary>The game time that this frame covers, in seconds.</summary>
    public float Delta { get; private set; }

    public double Now { get; private set; }
    public double RealNow => (double)Frame / FramesPerSecond;

    internal void BeginFrame() => Frame++;

    /// <summary>Moves game time on by a frame, and returns the physics steps that are now due.</summary>
    internal int AdvanceGameTime()
    {
        Delta = Scale * RealDelta;
        Now += (double)Scale / FramesPerSecond;
        _stepsOwed += Scale;
        var steps = (int)_stepsOwed;
        _stepsOwed -= steps;
        return steps;
    }
}
