namespace WennasWay.Platform.Storage;

/// <summary>A file of dated lines that cannot fill the disk: when full it replaces its one predecessor.</summary>
public sealed class LogFile(string path)
{
    public const int SizeLimit = 256 << 10;

    /// <summary>A line that cannot be written is lost, since there is nowhere left to say so.</summary>
    internal void Append(string line) => AtomicFile.Attempt(() =>
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length >= SizeLimit)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllLines(path, [$"{DateTime.Now:s} {line}"]);
    });
}
