namespace WennasWay.Platform.Services;

/// <summary>
/// The player's account: achievements and saved games. Results arrive on the main thread in a later frame.
/// </summary>
public interface IGameService
{
    /// <summary>Signed in and ready.</summary>
    bool IsInitialized { get; }

    IReadOnlySet<string> Achievements { get; }

    /// <summary>Starts signing in.</summary>
    void Initialize();

    void Unlock(string achievement);

    /// <summary>Opens a saved game, with the service's own choice between conflicting copies.</summary>
    void OpenSavedGame(string name, Action<Outcome<SavedGame>> done);

    /// <summary>A saved game that was never written has no bytes.</summary>
    void Read(SavedGame game, Action<Outcome<byte[]>> done);

    void Write(SavedGame game, byte[] data, string description, TimeSpan played, Action<Outcome<SavedGame>> done);
}

/// <summary>A handle on a saved game. Only an open one can be read or written.</summary>
public sealed record SavedGame(string Name, bool IsOpen = true);

/// <summary>A service's answer: a value, or else the reason why there is none.</summary>
public readonly record struct Outcome<T>(T? Value, string? Error = null) where T : class;
