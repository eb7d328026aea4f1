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

    /// <summary>
    /// Takes the folder for this process, creating it if need be. When it is refused, nothing in the folder has
    /// changed. It never waits: a lock that another game holds, or one that no game could hold, is refused at once.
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
        var folderExisted = Directory.Exists(folder);
        switch (found)
        {
            case EntryKind.Link:
                return RefusedUnlessReadOnly(folder, path, "is a link, not a plain file");
            case EntryKind.Folder:
                return RefusedUnlessReadOnly(folder, path, "is a folder, not a file");
            case EntryKind.Other:
                return RefusedUnlessReadOnly(folder, path, "is not a plain file");
        }

        // On Unix the runtime makes FileShare.None an exclusive flock on the handle, which any other handle is denied,
        // in this process too, and which no program that the game starts inherits. An existing file is only opened,
        // so a refused game changes neither it nor the folder.
        FileStream? file = null;
        var failure = AtomicFile.Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        });
        if (IsHeld(failure))
            throw new FolderInUseException(folder);

        // A folder where the file cannot be made, being read-only or out of reach, is one where the game can make no
        // file at all. It plays there unlocked, as it always could, and its writes are reported as failing.
        if (failure is not null && found is EntryKind.Nothing)
            return new FolderLock(null);
        if (failure is UnauthorizedAccessException)
            return RefusedUnlessReadOnly(folder, path, "may not be opened", failure);
        if (failure is not null)
            return RefusedUnlessReadOnly(folder, path, $"cannot be opened: {SystemWords(failure)}", failure);

        // The runtime says nothing where the system declines to lock, on some file systems, or where
        // DOTNET_SYSTEM_IO_DISABLEFILELOCKING is set. A second handle, refused as another game would be, shows it held.
        var second = AtomicFile.Attempt(
            () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose());
        if (!IsHeld(second))
        {
            // Where the game made the lock, or its folder, it takes them away again, so that it leaves what it found.
            file!.Dispose();
            if (found is EntryKind.Nothing)
                AtomicFile.Attempt(() => File.Delete(path));
            if (!folderExisted)
                AtomicFile.Attempt(() => Directory.Delete(folder));
            return RefusedUnlessReadOnly(folder, path, "cannot be locked on this system");
        }
        return new FolderLock(file);
    }

    public void Dispose() => _file?.Dispose();

    private static bool IsHeld(Exception? failure) => failure is IOException { HResult: HeldOnLinux or HeldOnWindows };

    /// <summary>
    /// Refuses a lock that cannot be held, unless nothing can be written in the folder, where no second game could
    /// lose anything and the game plays unlocked, as it always could.
    /// </summary>
    private static FolderLock RefusedUnlessReadOnly(
        string folder, string path, string problem, Exception? cause = null) =>
        SystemFiles.MayWriteIn(folder) ? throw new UnusableLockException(path, problem, cause) : new FolderLock(null);

    /// <summary>What the system said of a failure. The runtime's message would name the path a second time.</summary>
    private static string SystemWords(Exception failure) =>
        Marshal.GetPInvokeErrorMessage(failure.HResult & SystemCode).TrimEnd('.', '\r', '\n');
}
