using System.Collections.Concurrent;

namespace WennasWay.Platform.Services;

/// <summary>How the services' results reach the game: from any thread, at the start of a later frame.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> _posted = [];

    public void Post(Action action) => _posted.Enqueue(action);

    internal void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            action();
    }
}
