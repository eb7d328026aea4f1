namespace WennasWay.Platform.Storage;

/// <summary>
/// Replaces a file so that, wherever the write is cut off, the file is wholly the old or wholly the new.
/// </summary>
public static class AtomicFile
{
    private const string DraftSuffix = ".tmp";

    /// <summary>Writes beside the file, flushes and renames. Returns what went wrong, or null.</summary>
    public static Exception? Replace(string path, Action<Stream> write)
    {
        var draft = path + DraftSuffix;
        var failure = Attempt(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        });

        if (failure is not null)
            Attempt(() => File.Delete(draft));
        return failure;
    }

    /// <summary>Does something that the file system may refuse. Returns the refusal, or null.</summary>
    internal static Exception? Attempt(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return refusal;
        }
    }
}
