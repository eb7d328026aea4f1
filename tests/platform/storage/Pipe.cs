namespace WennasWay.Tests.Platform;

/// <summary>
/// A named pipe in the file system. Disposing it lets go of whatever waits to read it, so that a game that waited
/// fails its test and ends.
/// </summary>
public sealed class Pipe : IDisposable
{
    private readonly string _path;

    public Pipe(string path)
    {
        _path = path;
        SystemCommand.Run("mkfifo", path);
    }

    // Reading and writing, a pipe opens at once; for writing alone it would wait for a reader.
    public void Dispose() => new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
}
