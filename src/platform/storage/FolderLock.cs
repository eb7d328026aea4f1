namespace WennasWay.Platform.Storage;

/// <summary>
/// Keeps a data folder to one game at a time. Two on one folder would take each other's half-written files, and each
/// would write its own older state over what the other saved.
/// </summary>
/// <remarks>
/// The lock is the system's own, on an open file, so it ends with the process however that ends: a game that was
/// killed shuts out no one. The programs take it, for their whole run: the desktop game, and the tools' play on a
/// folder that it is given. An engine does not, because a test abandons one as a kill would and launches the next on
/// the same folder in the same process, and the tools' other games each have a fresh folder that no one else knows.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "lock";

    /// <summary>How the runtime reports a file that another handle holds: EWOULDBLOCK on Linux.</summary>
    private const int HeldOnLinux = 11;

    /// <summary>The same on Windows, where it is a sharing violation.</summary>
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Takes the folder for this process, creating it if need be. When it is refused, nothing in the folder has
    /// changed.
    /// </summary>
    /// <exception cref="FolderInUseException">Another game holds the folder.</exception>
    public static FolderLock Take(string folder)
    {
        folder = Path.GetFullPath(folder);
        FileStream? file = null;

        // On Unix the runtime makes FileShare.None an exclusive flock on the handle, which any other handle is denied,
        // in this process too, and which no program that the game starts inherits. An existing file is only opened,
        // so a refused game changes neither it nor the folder. DOTNET_SYSTEM_IO_DISABLEFILELOCKING turns it off.
        var failure = AtomicFile.Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        });
        if (failure is IOException { HResult: HeldOnLinux or HeldOnWindows })
            throw new FolderInUseException(folder);

        // A folder where the file cannot be made, being read-only or out of reach, is one where the game can make no
        // file at all. It plays there unlocked, as it always could, and its writes are reported as failing.
        return new FolderLock(file);
    }

    public void Dispose() => _file?.Dispose();
}
