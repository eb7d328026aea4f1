namespace WennasWay.Platform.Storage;

/// <summary>Another game holds the data folder.</summary>
public sealed class FolderInUseException(string folder)
    : FolderLockException($"The game is already running with the folder {folder}.");
