using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Svg.Skia;

namespace WennasWay.Tools.Pictures;

/// <summary>What the figures of <see cref="PictureBench"/> depend on besides the code.</summary>
internal static class MachineFacts
{
    /// <summary>The mean number of processes that were running or waiting to, over the last minute.</summary>
    public static double Load() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    public static string Describe(double loadAtStart, double loadAtEnd)
    {
        var game = AssembliesOf(typeof(GameWindow).Assembly.Location);
        var library = AssembliesOf(typeof(SKSvg).Assembly.Location).Except(game).ToList();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Environment.ProcessorCount} cores, with a load of {loadAtStart:0.0} as it began and {loadAtEnd:0.0} " +
            $"as it ended. One thread paints. Compiled ahead of time: the game's assemblies, {Ahead(game)}; the " +
            $"library's, {Ahead(library)}. A time is the median of its row's runs, with their range in brackets.");
    }

    private static string Ahead(IEnumerable<string> assemblies) => assemblies.All(IsCompiledAhead) ? "yes" : "no";

    /// <summary>An assembly of the tools' folder, and all in the folder that it needs.</summary>
    private static HashSet<string> AssembliesOf(string file)
    {
        HashSet<string> found = [file];
        Queue<string> unread = new([file]);
        while (unread.TryDequeue(out var next))
        {
            using var reader = new PEReader(File.OpenRead(next));
            var metadata = reader.GetMetadataReader();
            foreach (var reference in metadata.AssemblyReferences.Select(metadata.GetAssemblyReference))
            {
                var needed = Path.Combine(AppContext.BaseDirectory, metadata.GetString(reference.Name) + ".dll");
                if (File.Exists(needed) && found.Add(needed))
                    unread.Enqueue(needed);
            }
        }
        return found;
    }

    /// <summary>Whether the assembly holds native code besides its intermediate language.</summary>
    private static bool IsCompiledAhead(string file)
    {
        using var reader = new PEReader(File.OpenRead(file));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
