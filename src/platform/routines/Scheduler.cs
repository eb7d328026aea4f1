/*
 * Keeps waiting routines in three queues, one for each place in the frame where they can resume.
 * Resume runs a routine to its next wait and queues it by kind; one that has ended is not queued
 * again.
 */
namespace WennasWay.Platform.Routines;

/// <summary>Resumes waiting routines at their places in the frame, in the order in which they began to wait.</summary>
internal sealed class Scheduler(Clock time)
{
    // Half a second must be 30 frames, whichever way 0.5f and thirty sixtieths were rounded.
    private const double Tolerance = 1e-5;

    private readonly Queue<Routine> _frame = [];
    private readonly Queue<Routine> _step = [];
    private readonly Queue<Routine> _endOfFrame = [];

    public void ResumeFrame() => ResumeAll(_frame);

    public void ResumeStep() => ResumeAll(_step);

    public void ResumeEndOfFrame() => ResumeAll(_endOfFrame);

    public void Resume(Routine routine)
    {
        if (!routine.TryResume(out var wait))
            return;

        var now = wait.Kind == WaitKind.RealSeconds ? time.RealNow : time.Now;
        routine.WaitingFor = wait.Kind;
        routine.WaitingSince = time.Frame;
        // With Now at 2, a wait of 0.5 is due from 2.49999, so rounding cannot cost it an extra
        // frame.
        routine.WaitingUntil = now + wait.Duration - Tolerance;
        var queue = wait.Kind switch
        {
            WaitKind.Step => _step,
            WaitKind.EndOfFrame => _endOfFrame,
            _ => _frame,
        };
        queue.Enqueue(routine);
    }

    private void ResumeAll(Queue<Routine> queue)
    {
        // The count is taken first, so a routine that waits again in the same queue is not resumed
        // twice in one pass.
        for (var waiting = queue.Count; waiting > 0; waiting--)
        {
            var routine = queue.Dequeue();
            if (IsDue(routine))
                Resume(routine);
            else if (routine.IsRunning)
                queue.Enqueue(routine);
        }
    }

    /// <summary>
    /// A timed or frame wait is never due in the frame it began, even for zero seconds. Step waits
    /// are exempt, since one frame may hold several steps.
    /// </summary>
    private bool IsDue(Routine routine) => routine.WaitingFor switch
    {
        WaitKind.Step or WaitKind.EndOfFrame => true,
        _ when routine.WaitingSince == time.Frame => false,
        WaitKind.Seconds => time.Now >= routine.WaitingUntil,
        WaitKind.RealSeconds => time.RealNow >= routine.WaitingUntil,
        _ => true,
    };
}
