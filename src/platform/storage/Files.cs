namespace WennasWay.Platform.Storage;

/// <summary>
/// The player's folders. What the file system refuses is logged and returned as a failure, never thrown.
/// </summary>
public sealed class Files(string root, Log log)
{
    /// <summary>Far more than any file of ours, and little enough to hold in memory.</summary>
    private const int LargestFile = 16 << 20;

    /// <summary>
    /// How many frames after a write in the background its outcome is handed over: a fixed number, so that a run
    /// stays repeatable, and enough for a slow disk.
    /// </summary>
    public const int FramesToReport = Clock.FramesPerSecond / 2;

    private readonly Dictionary<string, Write> _unwritten = [];
    private readonly Queue<Write> _writes = [];
    private Task _lastWrite = Task.CompletedTask;
    private long _frame;

    /// <summary>The application's own data.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetFullPath(root), "Data");

    internal string ServicesFolder => Path.Combine(DataFolder, "Services");

    /// <summary>The file's content; null when it is missing or cannot be read.</summary>
    public byte[]? Read(string path)
    {
        if (_unwritten.TryGetValue(path, out var unwritten))
            return [.. unwritten.Content];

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
    public bool Replace(string path, byte[] content)
    {
        AwaitWrites(path);
        return Report("write", path, AtomicFile.Replace(path, stream => stream.Write(content)));
    }

    /// <summary>
    /// Creates or replaces a file on another thread, after the writes begun before it, so that no frame waits for the
    /// disk. It reads as written at once. Whether the write succeeded is handed to <paramref name="then"/> on this
    /// thread <see cref="FramesToReport"/> frames later, or when the writes are flushed.
    /// </summary>
    public void ReplaceSoon(string path, byte[] content, Action<bool>? then = null)
    {
        var task = _lastWrite.ContinueWith(
            _ => AtomicFile.Replace(path, stream => stream.Write(content)), TaskScheduler.Default);
        _lastWrite = task;
        var write = new Write(path, content, task, _frame + FramesToReport, then);
        _unwritten[path] = write;
        _writes.Enqueue(write);
    }

    /// <summary>Whether the file is there, or on its way.</summary>
    public bool Exists(string path) => _unwritten.ContainsKey(path) || File.Exists(path);

    public void CreateFolder(string folder) => Try("create", folder, () => Directory.CreateDirectory(folder));

    /// <summary>True when the file is gone, also if it never was there.</summary>
    public bool Delete(string path)
    {
        AwaitWrites(path);
        return !File.Exists(path) || Try("delete", path, () => File.Delete(path));
    }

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
        AwaitWrites(path);
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(name => !Path.Exists(name));
        if (Try("set aside", path, () => File.Move(path, aside)))
            log.Error($"{path} is unreadable, and was kept as {Path.GetFileName(aside)}");
    }

    internal void Tick()
    {
        _frame++;
        while (_writes.TryPeek(out var write) && write.ReportAt <= _frame)
            Finish(_writes.Dequeue());
    }

    /// <summary>Returns when every write begun so far has ended, and its outcome has been handed over.</summary>
    internal void Flush()
    {
        while (_writes.TryDequeue(out var write))
            Finish(write);
    }

    internal bool Report(string verb, string path, Exception? failure)
    {
        if (failure is not null)
            log.Error($"Could not {verb} {path}: {failure.Message}");
        return failure is null;
    }

    private bool Try(string verb, string path, Action operation) => Report(verb, path, AtomicFile.Attempt(operation));

    /// <summary>Lets the writes in the background land first, where one of them is to this path.</summary>
    private void AwaitWrites(string path)
    {
        if (_unwritten.ContainsKey(path))
            Flush();
    }

    private void Finish(Write write)
    {
        var failure = write.Task.Exception?.InnerException ?? write.Task.Result;
        if (ReferenceEquals(_unwritten.GetValueOrDefault(write.Path), write))
            _unwritten.Remove(write.Path);
        write.Then?.Invoke(Report("write", write.Path, failure));
    }

    private sealed record Write(string Path, byte[] Content, Task<Exception?> Task, long ReportAt, Action<bool>? Then);
}
