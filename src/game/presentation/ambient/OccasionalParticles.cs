/*
 * Enabling starts an endless routine and disabling stops it, so each enabling begins with a fresh
 * wait.
 */
namespace WennasWay.Game;

/// <summary>Plays a particle effect every ten to twenty seconds.</summary>
public abstract class OccasionalParticles : Component
{
    private const float fMinWaitTime = 10, fMaxWaitTime = 20;

    /// <summary>
    /// Read again for each play, so the choice may change; null skips only that play.
    /// </summary>
    protected abstract ParticleEmitter? Emitter { get; }

    protected override void OnEnable() => Run(Repeat());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(float.Lerp(fMinWaitTime, fMaxWaitTime, Engine.Random.NextSingle()));
            Emitter?.Play();
        }
    }
}
