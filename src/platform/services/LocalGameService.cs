/*
 * Keeps achievements and saved games as files in the services folder. Achievements are loaded on
 * first use into one set, which then answers queries and is written back whole when it grows.
 * Opening and reading post their answers through the main thread's queue, while a write answers
 * from the callback of its file replacement.
 */
using System.Text;

namespace WennasWay.Platform.Services;

/// <summary>A game service in the player's folder: one file of achievements, and one for each saved game.</summary>
internal sealed class LocalGameService(Files files, MainThread mainThread) : IGameService
{
    public bool IsInitialized { get; private set; }
    public IReadOnlySet<string> Achievements => Unlocked;

    private string AchievementsPath => Path.Combine(files.ServicesFolder, "achievements.txt");

    /// <summary>
    /// A file that can't be read counts as no achievements, and blank lines are dropped.
    /// </summary>
    private SortedSet<string> Unlocked => field ??= new(
        Encoding.UTF8.GetString(files.Read(AchievementsPath) ?? [])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
        StringComparer.Ordinal);

    public void Initialize() => IsInitialized = true;

    public void Unlock(string achievement)
    {
        // Add is false for one already unlocked, so repeats cause no write.
        if (Unlocked.Add(achievement))
            files.ReplaceSoon(AchievementsPath, Encoding.UTF8.GetBytes(string.Join('\n', Unlocked)));
    }

    public void OpenSavedGame(string name, Action<Outcome<SavedGame>> done) => Answer(done, new SavedGame(name));

    /// <summary>
    /// The file is read at once; only the answer waits. A missing file succeeds with an empty
    /// array, while a null from reading an existing one becomes an error.
    /// </summary>
    public void Read(SavedGame game, Action<Outcome<byte[]>> done) =>
        Answer(done, files.Exists(PathOf(game)) ? files.Read(PathOf(game)) : []);

    /// <summary>Written in the background like the game's own files, and answered once the write has landed.</summary>
    public void Write(
        SavedGame game, byte[] data, string description, TimeSpan played, Action<Outcome<SavedGame>> done) =>
        files.ReplaceSoon(PathOf(game), data, isSaved => done(AnswerOf(isSaved ? game : null)));

    private string PathOf(SavedGame game) => Path.Combine(files.ServicesFolder, game.Name);

    private static Outcome<T> AnswerOf<T>(T? value) where T : class =>
        new(value, value is null ? "its file is not accessible" : null);

    private void Answer<T>(Action<Outcome<T>> done, T? value) where T : class =>
        mainThread.Post(() => done(AnswerOf(value)));
}
