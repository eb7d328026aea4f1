using System.Diagnostics;
using System.Runtime.Versioning;

namespace WennasWay.Tests.Platform;

/// <summary>
/// Keeps the game from writing a file or a folder, an administrator's game too, until it is disposed. Without write
/// permission a file cannot be opened for writing, nor anything made in a folder; an administrator passes over
/// permissions, but not over the immutable attribute.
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
        File.SetUnixFileMode(path, _mode & ~Writable);
        if (Environment.IsPrivilegedProcess)
            Attributes("+i");
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Attributes("-i");
        File.SetUnixFileMode(_path, _mode);
    }

    private void Attributes(string change)
    {
        using var chattr = Process.Start("chattr", [change, _path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
