namespace WennasWay.Platform.Storage;

/// <summary>
/// The player's folders. What the file system refuses is logged and returned as a failure, never thrown.
/// </summary>
public sealed class Files(string root, Log log)
{
    /// <summary>Far more than any file of ours, and little enough to hold in memory.</summary>
    private const int LargestFile = 16 << 20;

    /// <summary>The application's own data.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetFullPath(root), "Data");

    internal string ServicesFolder => Path.Combine(DataFolder, "Services");

    /// <summary>The file's content; null when it is missing or cannot be read.</summary>
    public byte[]? Read(string path)
    {
        byte[]? content = null;
        if (File.Exists(path))
        {
            Try("read", path, () => content = new FileInfo(path).Length <= LargestFile
                ? File.ReadAllBytes(path)
                : throw new IOException("The file is too large."));
        }
        return content;
    }

    /// <summary>Creates or replaces a file. After a failure the old one is as it was.</summary>
    public bool Replace(string path, byte[] content) =>
        Report("write", path, AtomicFile.Replace(path, stream => stream.Write(content)));

    public void CreateFolder(string folder) => Try("create", folder, () => Directory.CreateDirectory(folder));

    /// <summary>True when the file is gone, also if it never was there.</summary>
    public bool Delete(string path) => !File.Exists(path) || Try("delete", path, () => File.Delete(path));

    /// <summary>The names of a folder's files that match a pattern, in order. A missing folder has none.</summary>
    public IReadOnlyList<string> List(string folder, string pattern)
    {
        FileInfo[] files = [];
        if (Directory.Exists(folder))
            Try("list", folder, () => files = new DirectoryInfo(folder).GetFiles(pattern));
        return [.. files.Select(file => file.Name).Order(StringComparer.OrdinalIgnoreCase)];
    }

    /// <summary>Renames a damaged file, so that its successor does not destroy what might still be rescued.</summary>
    public void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(name => !Path.Exists(name));
        if (Try("set aside", path, () => File.Move(path, aside)))
            log.Error($"{path} is unreadable, and was kept as {Path.GetFileName(aside)}");
    }

    internal bool Report(string verb, string path, Exception? failure)
    {
        if (failure is not null)
            log.Error($"Could not {verb} {path}: {failure.Message}");
        return failure is null;
    }

    private bool Try(string verb, string path, Action operation) => Report(verb, path, AtomicFile.Attempt(operation));
}
