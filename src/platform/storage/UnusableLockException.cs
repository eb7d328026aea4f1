namespace WennasWay.Platform.Storage;

/// <summary>
/// The data folder could be written, but its lock cannot be held, so nothing would keep a second game off it.
/// </summary>
/// <param name="problem">What is wrong with the lock, to end the sentence.</param>
public sealed class UnusableLockException(string lockPath, string problem, Exception? cause = null)
    : FolderLockException($"The game cannot lock its folder, because {lockPath} {problem}.", cause);
