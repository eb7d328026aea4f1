/*
 * Wraps a real game service and fails the one operation that Fault names, passing on the rest.
 */
namespace WennasWay.Tests.Game;

/// <summary>The real game service, but for one thing that goes wrong with it.</summary>
internal sealed class TroubledService(IGameService real) : IGameService
{
    /// <summary>
    /// Null lets everything through. It may change during a run, so a test can end the trouble.
    /// </summary>
    public Trouble? Fault { get; set; }
    public bool IsInitialized => real.IsInitialized && Fault != Trouble.NeverReady;
    public IReadOnlySet<string> Achievements => real.Achievements;

    public void Initialize() => real.Initialize();

    public void Unlock(string achievement) => real.Unlock(achievement);

    /// <summary>
    /// StaysClosed replaces the real answer with a game that is not open, without reporting an
    /// error.
    /// </summary>
    public void OpenSavedGame(string name, Action<Outcome<SavedGame>> done) =>
        Unless(Trouble.OpenFails, done, () => real.OpenSavedGame(name, opened => done(
            Fault == Trouble.StaysClosed ? new(new SavedGame(name, IsOpen: false)) : opened)));

    public void Read(SavedGame game, Action<Outcome<byte[]>> done) =>
        Unless(Trouble.ReadFails, done, () => real.Read(game, done));

    public void Write(
        SavedGame game, byte[] data, string description, TimeSpan played, Action<Outcome<SavedGame>> done) =>
        Unless(Trouble.WriteFails, done, () => real.Write(game, data, description, played, done));

    /// <summary>
    /// Fault is compared when the call is made, but the failure or the real work runs later, from
    /// the main thread's queue.
    /// </summary>
    private void Unless<T>(Trouble failure, Action<Outcome<T>> done, Action work) where T : class =>
        Engine.Current.MainThread.Post(Fault == failure ? () => done(new Outcome<T>(null, "no connection")) : work);
}
