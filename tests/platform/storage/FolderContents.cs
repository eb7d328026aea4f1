using System.Security.Cryptography;

namespace WennasWay.Tests.Platform;

/// <summary>What a folder holds, to the byte and the moment of each change: equal only if nothing in it was touched.</summary>
public static class FolderContents
{
    public static IReadOnlyList<string> Of(string folder) =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .OrderBy(entry => entry.FullName, StringComparer.Ordinal)
            .Select(entry => $"{Path.GetRelativePath(folder, entry.FullName)} {entry.LastWriteTimeUtc:O} {Content(entry)}"),
    ];

    /// <summary>
    /// A link is not followed, and an empty file is not opened: the runtime cannot open the lock's while a game holds
    /// it, and reading a pipe would wait.
    /// </summary>
    private static string Content(FileSystemInfo entry) => entry switch
    {
        { LinkTarget: { } target } => $"link to {target}",
        FileInfo { Length: 0 } => "empty",
        FileInfo file => $"{file.Length} bytes {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)))}",
        _ => "folder",
    };
}
