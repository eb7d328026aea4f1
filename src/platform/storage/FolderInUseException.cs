namespace WennasWay.Platform.Storage;

/// <summary>Another game holds the data folder. The message is one line, fit for the player.</summary>
public sealed class FolderInUseException(string folder)
    : IOException($"The game is already running with the folder {folder}.");
