using System.Collections.Concurrent;

namespace WennasWay.Platform;

/// <summary>
/// The game's content by path, and its scenes and templates by name. What it hands out never changes, so any number
/// of engines may share one. Paths have no extension, and content that does not exist reads as null.
/// </summary>
public sealed partial class Resources(string contentFolder)
{
    private readonly ConcurrentDictionary<(Type, string), object?> _loaded = new();
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _scenes = [];
    private readonly Dictionary<string, Template> _templates = [];
    private readonly List<(string Prefix, string Replacement)> _aliases = [];

    /// <summary>What has been asked for so far and does not exist.</summary>
    public IEnumerable<(Type Kind, string Path)> NotFound =>
        _loaded.Where(entry => entry.Value is null).Select(entry => entry.Key);

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => _scenes.Add(name, build);

    /// <summary>Adds a template, named for the last part of its path.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) =>
        _templates.Add(path, new Template(Path.GetFileName(path), build));

    /// <summary>Makes paths that start with <paramref name="prefix"/> mean the same under another.</summary>
    public void AddAlias(string prefix, string replacement) => _aliases.Add((prefix, replacement));

    public Template Template(string path) => _templates[path];

    public byte[]? Bytes(string path) => Load(path, ".bytes", File.ReadAllBytes);

    /// <summary>What to throw for content that must exist and does not.</summary>
    internal static FileNotFoundException Missing(string path) => new($"The content has no \"{path}\".");

    internal IEnumerable<SceneObject> BuildScene(string name) => _scenes[name]();

    /// <summary>Reads a content file once, and remembers the result.</summary>
    private T? Load<T>(string path, string extension, Func<string, T> read) where T : class =>
        Remember(path, () => FullPath(path) + extension is var file && File.Exists(file) ? read(file) : null);

    private T? Remember<T>(string path, Func<T?> make) where T : class =>
        (T?)_loaded.GetOrAdd((typeof(T), path), static (_, make) => make(), make);

    /// <summary>A content folder's files, in the order of their names. A missing folder has none.</summary>
    private string[] FilesIn(string folder, string pattern) => Directory.Exists(FullPath(folder))
        ? [.. Directory.GetFiles(FullPath(folder), pattern).Order(StringComparer.Ordinal)]
        : [];

    private string FullPath(string path)
    {
        foreach (var (prefix, replacement) in _aliases)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
                path = replacement + path[prefix.Length..];
        }
        return Path.Combine(contentFolder, path);
    }
}
