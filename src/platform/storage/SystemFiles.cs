using System.Runtime.InteropServices;

namespace WennasWay.Platform.Storage;

/// <summary>
/// What the runtime does not say of a path, asked of the system: what kind of entry it is, without opening it, and
/// whether this process may make files in a folder, as the system judges it for an administrator, an immutable folder
/// or a read-only disk, and not as the permission bits say.
/// </summary>
internal static partial class SystemFiles
{
    /// <summary>AT_FDCWD: a relative path is taken from the working folder.</summary>
    private const int FromWorkingFolder = -100;

    /// <summary>AT_SYMLINK_NOFOLLOW: a link is described itself, not what it leads to.</summary>
    private const int LinkItself = 0x100;

    /// <summary>STATX_TYPE: only the kind is asked for.</summary>
    private const uint KindOnly = 0x1;

    /// <summary>The size of Linux's struct statx, the same on every processor, and where its stx_mode stands.</summary>
    private const int DescriptionSize = 256;
    private const int ModeAt = 28;

    private const int KindBits = 0xF000;
    private const int PlainFileBits = 0x8000;
    private const int FolderBits = 0x4000;
    private const int LinkBits = 0xA000;

    /// <summary>ENOENT and ENOTDIR: nothing stands at the path, or a file stands where a folder of it should.</summary>
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>W_OK, the same on every Unix.</summary>
    private const int ToWrite = 2;

    public static EntryKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return KindSeenByRuntime(path);
        var description = new byte[DescriptionSize];
        try
        {
            if (Statx(FromWorkingFolder, path, LinkItself, KindOnly, description) != 0)
            {
                // A sandbox may refuse the call itself. Then the runtime's view, which takes a pipe for a file, is
                // better than none.
                return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder
                    ? EntryKind.Nothing
                    : KindSeenByRuntime(path);
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            return KindSeenByRuntime(path);
        }
        return (BitConverter.ToUInt16(description, ModeAt) & KindBits) switch
        {
            PlainFileBits => EntryKind.PlainFile,
            FolderBits => EntryKind.Folder,
            LinkBits => EntryKind.Link,
            _ => EntryKind.Other,
        };
    }

    /// <summary>Whether this process may make and replace files in the folder. Windows refuses in other ways.</summary>
    public static bool MayWriteIn(string folder) => OperatingSystem.IsWindows() || Access(folder, ToWrite) == 0;

    private static EntryKind KindSeenByRuntime(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return EntryKind.Link;
        if (Directory.Exists(path))
            return EntryKind.Folder;
        return entry.Exists ? EntryKind.PlainFile : EntryKind.Nothing;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] description);

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);
}
