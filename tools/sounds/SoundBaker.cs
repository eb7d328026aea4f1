using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace WennasWay.Tools.Sounds;

/// <summary>Renders the scores and recipes of SoundSources into the clips of Sounds.</summary>
public static class SoundBaker
{
    private const string SourceFolder = "SoundSources";

    /// <summary>
    /// Lists each clip with a hash of the source that it was rendered from. Unchanged clips are left alone, so
    /// only someone who changes a sound needs the programs that render them.
    /// </summary>
    private const string HashList = "baked.txt";

    private const int HashLength = 16;

    /// <summary>Brings the clips up to date, and returns how many had to be rendered.</summary>
    /// <exception cref="InvalidDataException">A source is faulty, or a program that it needs is missing.</exception>
    public static int Bake(string contentFolder)
    {
        var clips = ReadSources(contentFolder);
        var stale = Stale(contentFolder, clips);
        Render(contentFolder, stale);

        // A clip left behind by a renamed source would shift the numbers of the others in its folder.
        var bakedPaths = ReadHashList(contentFolder).Select(entry => entry[(HashLength + 1)..]);
        foreach (var path in bakedPaths.Except(clips.Select(clip => clip.Path)))
            File.Delete(OggFile(contentFolder, path));
        File.WriteAllText(HashListFile(contentFolder), string.Concat(clips.Select(clip => Entry(clip) + "\n")));
        return stale.Count;
    }

    /// <summary>The paths of the clips that <see cref="Bake"/> would render.</summary>
    public static IEnumerable<string> StaleClips(string contentFolder) =>
        Stale(contentFolder, ReadSources(contentFolder)).Select(clip => clip.Path);

    private static List<ClipSource> Stale(string contentFolder, List<ClipSource> clips)
    {
        var baked = ReadHashList(contentFolder);
        return clips.FindAll(clip => !baked.Contains(Entry(clip)) || !File.Exists(OggFile(contentFolder, clip.Path)));
    }

    private static void Render(string contentFolder, List<ClipSource> clips)
    {
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, clip =>
        {
            try
            {
                using var studio = new Studio();
                studio.Encode(clip.Render(studio), OggFile(contentFolder, clip.Path));
            }
            catch (Exception error) when (error is FormatException or IOException)
            {
                failures.Enqueue($"The sound {clip.Path} could not be rendered. {error.Message}");
            }
        });
        if (failures.TryPeek(out var failure))
            throw new InvalidDataException(failure);
    }

    private static string OggFile(string contentFolder, string path) =>
        Path.Combine(contentFolder, "Sounds", path + ".ogg");

    private static string HashListFile(string contentFolder) => Path.Combine(contentFolder, SourceFolder, HashList);

    private static string[] ReadHashList(string contentFolder) =>
        File.Exists(HashListFile(contentFolder)) ? File.ReadAllLines(HashListFile(contentFolder)) : [];

    private static string Entry(ClipSource clip) =>
        $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(clip.Text)))[..HashLength]} {clip.Path}";

    private static List<ClipSource> ReadSources(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, SourceFolder);
        return [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .SelectMany(file => ReadSource(folder, file))
            .OrderBy(clip => clip.Path, StringComparer.Ordinal)];
    }

    private static IEnumerable<ClipSource> ReadSource(string folder, string file)
    {
        var path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
        var text = File.ReadAllText(file).ReplaceLineEndings("\n");
        return Path.GetExtension(file) switch
        {
            ".abc" => [new ClipSource(path, text, new Score(text).Render)],
            ".recipe" => Recipe.Read(path, text),
            _ => [],
        };
    }
}
