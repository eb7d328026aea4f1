namespace WennasWay.Platform.Storage;

/// <summary>
/// A game may not play on the data folder, and has left it as it found it. The message is one line, fit for the player.
/// </summary>
public abstract class FolderLockException(string message, Exception? cause = null) : IOException(message, cause);
