namespace WennasWay.Platform.Gui;

/// <summary>
/// Moves a value between two ends in real time, and stops exactly on the end. It is enabled while it plays: a new one
/// rests at its beginning, and leaves the value alone, until it is played or enabled.
/// </summary>
public abstract class Tween : Component
{
    // Thirty frames must make half a second, however the steps were rounded.
    private const float Tolerance = 1e-4f;

    private float _progress;
    private float _waited;
    private bool _isBackward;

    private protected Tween() => Enabled = false;

    /// <summary>Raised on reaching either end.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 1;

    /// <summary>The seconds that it waits before it sets off, in either direction.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Turns round at each end, and never finishes.</summary>
    public bool PingPong { get; set; }

    /// <summary>Plays on from where it is towards its end.</summary>
    public void PlayForward() => Play(forward: true);

    /// <summary>Plays from where it is back to its beginning.</summary>
    public void PlayBackward() => Play(forward: false);

    public void Play(bool forward) => (_isBackward, Enabled) = (!forward, true);

    /// <summary>Jumps to the beginning.</summary>
    public void Reset()
    {
        (_progress, _waited, _isBackward) = (0, 0, false);
        Apply(0);
    }

    /// <summary>Jumps to the beginning and plays forward.</summary>
    public void Restart()
    {
        Reset();
        PlayForward();
    }

    /// <summary>Jumps to the end and rests there, without raising <see cref="Finished"/>.</summary>
    public void SkipToEnd()
    {
        (_progress, Enabled) = (1, false);
        Apply(1);
    }

    public void ClearFinished() => Finished = null;

    /// <summary>Shows the value that lies <paramref name="amount"/> of the way from the beginning to the end.</summary>
    private protected abstract void Apply(float amount);

    protected override void OnDisable() => _waited = 0;

    protected override void OnAnimate()
    {
        if (_waited < Delay - Tolerance)
        {
            _waited += Clock.RealDelta;
            return;
        }

        var step = Duration > 0 ? Clock.RealDelta / Duration : 1;
        _progress += _isBackward ? -step : step;
        if (_isBackward ? _progress > Tolerance : _progress < 1 - Tolerance)
        {
            Apply(Ease.At(_progress));
            return;
        }

        Apply(_progress = _isBackward ? 0 : 1);
        if (PingPong)
        {
            _isBackward = !_isBackward;
            return;
        }
        Enabled = false;
        Finished?.Invoke();
    }
}
