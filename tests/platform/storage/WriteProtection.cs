using System.Runtime.Versioning;

namespace WennasWay.Tests.Platform;

/// <summary>
/// Keeps the game from writing a file or a folder until it is disposed: by its permissions, or where an administrator
/// passes over those, by the immutable attribute alone, which leaves them saying that it may be written.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class WriteProtection : IDisposable
{
    private const UnixFileMode Writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly string _path;
    private readonly UnixFileMode _mode;

    public WriteProtection(string path)
    {
        _path = path;
        _mode = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess)
            SystemCommand.Run("chattr", "+i", path);
        else
            File.SetUnixFileMode(path, _mode & ~Writable);
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            SystemCommand.Run("chattr", "-i", _path);
        else
            File.SetUnixFileMode(_path, _mode);
    }
}
