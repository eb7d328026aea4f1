namespace WennasWay.Platform.Drawing;

/// <summary>
/// Plays a particle effect where its object is. It only notes how many were born when and where, so a downpour costs
/// no more than a puff until it is drawn.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly Queue<Brood> _broods = [];
    private readonly ParticleEffect _effect = null!;
    private float? _rate;
    private double _now;
    private float _playedFor;
    private float _owed;
    private uint _born;
    private bool _isPlaying;
    private bool _isFresh;

    /// <summary>The effect, which must exist.</summary>
    public required string EffectPath
    {
        init => _effect = Resources.Particles(value) ?? throw Resources.Missing(value);
    }

    /// <summary>Particles a second while it plays: the effect's own rate until this is set.</summary>
    public float Rate { get => _rate ?? _effect.Rate; set => _rate = value; }

    /// <summary>Plays the effect from its start. Particles already in the air fly on.</summary>
    public void Play()
    {
        (_isPlaying, _playedFor) = (true, 0);
        Emit(_effect.Burst);
    }

    protected override void OnStart() => Engine.Drawing.Expect([_effect.Picture]);

    protected override void OnEnable() => _isFresh = true;

    protected override void OnDisable()
    {
        _isPlaying = false;
        _broods.Clear();
    }

    protected override void OnAnimate()
    {
        if (_isFresh && _effect.PlayOnStart)
        {
            Play();
            for (var warmed = 0f; _effect.Prewarm && warmed < _effect.LongestLife; warmed += Clock.StepLength)
                Advance(Clock.StepLength);
        }
        _isFresh = false;
        Advance(Time.Delta);
    }

    protected internal override void Draw(DrawList frame, in Matrix3x2 worldToView)
    {
        foreach (var brood in _broods)
        {
            for (var i = 0u; i < brood.Count; i++)
                _effect.Draw(frame, worldToView, Color, brood.FirstSeed + i, brood.Origin, (float)(_now - brood.Time));
        }
    }

    private void Advance(float seconds)
    {
        _now += seconds;
        while (_broods.TryPeek(out var oldest) && _now - oldest.Time >= _effect.LongestLife)
            _broods.Dequeue();
        if (!_isPlaying)
            return;

        _owed += Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;

        _playedFor += seconds;
        _isPlaying = _playedFor < _effect.Duration;
        if (!_isPlaying && _effect.Loop)
            Play();
    }

    private void Emit(int count)
    {
        if (count <= 0)
            return;
        // Seeds differ between emitters, and owe nothing to the game's random numbers.
        _broods.Enqueue(new Brood(_now, Position, (ulong)Sequence << 32 | _born, count));
        _born += (uint)count;
    }

    /// <summary>The particles born in one frame. Their seeds count up from the first.</summary>
    private readonly record struct Brood(double Time, Vector2 Origin, ulong FirstSeed, int Count);
}
