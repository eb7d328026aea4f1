namespace WennasWay.Platform.Skeletons;

public sealed partial class Skeleton
{
    private readonly Queue<(Clip Clip, bool Loops)> _queue = [];
    private Clip? _clip;
    private bool _loops;
    private bool _isPlaying;
    private float _time;
    private int _nextEvent;

    public event Action<string>? Started;

    /// <summary>An animation that does not loop reached its end. Its last pose holds.</summary>
    public event Action<string>? Completed;

    /// <summary>The animation passed one of its named moments.</summary>
    public event Action<string>? EventFired;

    /// <summary>Whether <see cref="Play(string)"/> loops. It outlives animations and rebuilds.</summary>
    public bool Loop { get; set; }

    /// <summary>A factor on game time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The animation that is playing, or whose last pose holds.</summary>
    public string? Animation => _clip?.Name;

    public void Play(string name) => Play(name, Loop);

    /// <summary>Plays an animation from its start, in place of whatever was playing or queued.</summary>
    public void Play(string name, bool loop)
    {
        if (FindClip(name) is not { } clip)
            return;
        _queue.Clear();
        Begin(clip, loop);
    }

    /// <summary>Plays an animation after the others. One that loops gives way at the end of its round.</summary>
    public void Queue(string name, bool loop)
    {
        if (FindClip(name) is not { } clip)
            return;
        _queue.Enqueue((clip, loop));
        BeginQueued();
    }

    private Clip? FindClip(string name)
    {
        var clip = _data?.Clips.GetValueOrDefault(name);
        if (clip is null)
            ReportMissing("animation", name);
        return clip;
    }

    private void Begin(Clip clip, bool loop)
    {
        (_clip, _loops, _isPlaying, _time, _nextEvent) = (clip, loop, true, 0, 0);
        Started?.Invoke(clip.Name);
    }

    private void BeginQueued()
    {
        if (!_isPlaying && _queue.TryDequeue(out var next))
            Begin(next.Clip, next.Loops);
    }

    private void Stop()
    {
        _queue.Clear();
        (_clip, _isPlaying, _time) = (null, false, 0);
    }

    // Any callback may play something else or rebuild, so the fields are read afresh after each.
    private void Advance(float seconds)
    {
        if (!_isPlaying)
            return;

        _time += seconds;
        while (_clip is not null && _nextEvent < _clip.Events.Length && _clip.Events[_nextEvent].Time <= _time)
        {
            var moment = _clip.Events[_nextEvent++];
            EventFired?.Invoke(moment.Name);
        }

        if (_clip is null || _time < _clip.Duration)
            return;

        if (_loops && _queue.Count == 0)
        {
            (_time, _nextEvent) = (_clip.Duration > 0 ? _time % _clip.Duration : 0, 0);
            return;
        }

        (_time, _isPlaying) = (_clip.Duration, false);
        if (!_loops)
            Completed?.Invoke(_clip.Name);
        BeginQueued();
    }
}
