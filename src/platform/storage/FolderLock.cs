using System.Runtime.InteropServices;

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

    /// <summary>Where the runtime's error code keeps the system's: all of an errno, the low half on Windows.</summary>
    private const int SystemCode = 0xFFFF;

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>For a folder where nothing can be written, so that no second game could lose anything there.</summary>
    private static FolderLock Unlocked => new(null);

    /// <summary>
    /// Takes the folder for this process, creating it if need be. It never waits: a lock that another game holds, or
    /// one that no game could hold, is refused at once, and a refused game leaves the folder's files as it found them.
    /// </summary>
    /// <exception cref="FolderInUseException">Another game holds the folder.</exception>
    /// <exception cref="UnusableLockException">The folder can be written, but its lock cannot be held.</exception>
    public static FolderLock Take(string folder)
    {
        folder = Path.GetFullPath(folder);
        var path = Path.Combine(folder, FileName);

        // Only a plain file is a lock that a game made. What else stands there is not opened: a link could lead out of
        // the folder and have a file made where it points, and a pipe or a device could wait, or act, when opened.
        var found = SystemFiles.KindOf(path);
        var problem = found switch
        {
            EntryKind.Link => "is a link, not a plain file",
            EntryKind.Folder => "is a folder, not a file",
            EntryKind.Other => "is not a plain file",
            _ => null,
        };
        if (problem is not null)
            return RefusedUnlessReadOnly(folder, path, problem);

        // On Unix the runtime makes FileShare.None an exclusive flock on the handle, which any other handle is denied,
        // in this process too, and which no program that the game starts inherits. It is opened for writing as well,
        // as the game writes the folder: a lock that it may only read is one that it could not make there. An existing
        // file is only opened, so a refused game changes neither it nor the folder.
        var made = new Making(folder);
        FileStream? file = null;
        var failure = AtomicFile.Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        });
        if (IsHeld(failure))
            throw new FolderInUseException(folder);

        problem = failure switch
        {
            null when IsHeld(path) => null,
            null => "cannot be locked on this system",
            not null when found is EntryKind.Nothing => $"cannot be made: {SystemWords(failure)}",
            UnauthorizedAccessException => "may not be written",
            _ => $"cannot be opened: {SystemWords(failure)}",
        };
        if (problem is null)
            return new FolderLock(file);

        // Where nothing can be written, as where the folder could not be made, the game plays unlocked. Elsewhere what
        // it made for the lock goes again, so that the refusal leaves what it found.
        file?.Dispose();
        if (!SystemFiles.MayWriteIn(folder))
            return Unlocked;
        if (found is EntryKind.Nothing)
            made.Undo(file is null ? null : path);
        throw new UnusableLockException(path, problem, failure);
    }

    public void Dispose() => _file?.Dispose();

    private static bool IsHeld(Exception? failure) => failure is IOException { HResult: HeldOnLinux or HeldOnWindows };

    /// <summary>
    /// Whether the lock that this process has opened is held. The runtime says nothing where the system declines to
    /// lock, on some file systems, or where DOTNET_SYSTEM_IO_DISABLEFILELOCKING is set; then a second handle is not
    /// refused, as another game's would be.
    /// </summary>
    private static bool IsHeld(string path) => IsHeld(AtomicFile.Attempt(
        () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose()));

    /// <summary>
    /// Refuses a lock that cannot be held, unless nothing can be written in the folder, where no second game could
    /// lose anything and the game plays unlocked, as it always could, its writes reported as failing.
    /// </summary>
    private static FolderLock RefusedUnlessReadOnly(string folder, string path, string problem) =>
        SystemFiles.MayWriteIn(folder) ? throw new UnusableLockException(path, problem) : Unlocked;

    /// <summary>What the system said of a failure. The runtime's message would name the path a second time.</summary>
    private static string SystemWords(Exception failure) =>
        Marshal.GetPInvokeErrorMessage(failure.HResult & SystemCode).TrimEnd('.', '\r', '\n');

    /// <summary>
    /// What making a lock changes, from the folders that it makes to the time of the one that it makes the file in,
    /// so that a game that refuses one that it made can leave things as it found them.
    /// </summary>
    private sealed class Making
    {
        private readonly List<string> _folders = [];
        private readonly DateTime _changed;

        public Making(string folder)
        {
            for (var missing = folder; missing is not null && !Directory.Exists(missing);)
            {
                _folders.Add(missing);
                missing = Path.GetDirectoryName(missing);
            }
            if (_folders is [])
                _changed = Directory.GetLastWriteTimeUtc(folder);
        }

        /// <summary>Takes away the lock file, if it was made, and the folders made for it, the deepest first.</summary>
        public void Undo(string? lockFile)
        {
            if (lockFile is not null)
                AtomicFile.Attempt(() => File.Delete(lockFile));
            foreach (var folder in _folders)
                AtomicFile.Attempt(() => Directory.Delete(folder));
            if (_folders is [] && lockFile is not null)
                AtomicFile.Attempt(() => Directory.SetLastWriteTimeUtc(Path.GetDirectoryName(lockFile)!, _changed));
        }
    }
}
