/*
 * Runs an iterator of waits, with a stack for the iterators that await it. TryResume advances the
 * innermost one until it yields a plain wait, which the scheduler then files. Ending is only
 * marked, by Stop or by a newer generation of the owner, and is noticed at the next check.
 */
namespace WennasWay.Platform.Routines;

/// <summary>A running routine. It belongs to the component that started it.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _generation;
    private IEnumerator<Wait> _current;
    private Stack<IEnumerator<Wait>>? _callers;
    private bool _ended;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (_owner, _generation, _current) = (owner, owner.RoutineGeneration, steps.GetEnumerator());

    /// <summary>
    /// The owner stops all its routines at once by moving to another generation.
    /// </summary>
    public bool IsRunning => !_ended && _generation == _owner.RoutineGeneration;

    internal WaitKind WaitingFor { get; set; }
    internal long WaitingSince { get; set; }
    internal double WaitingUntil { get; set; }

    public void Stop() => _ended = true;

    /// <summary>Runs on to the next wait, into and out of awaited routines. False once it has ended.</summary>
    internal bool TryResume(out Wait wait)
    {
        while (IsRunning)
        {
            if (!_current.MoveNext())
            {
                // An inner routine that ends hands back to its caller in the same pass, without
                // waiting a frame.
                if (_callers is { Count: > 0 })
                    _current = _callers.Pop();
                else
                    _ended = true;
            }
            else if (_current.Current.Inner is { } inner)
            {
                (_callers ??= []).Push(_current);
                _current = inner.GetEnumerator();
            }
            else
            {
                wait = _current.Current;
                return true;
            }
        }
        wait = default;
        return false;
    }
}
