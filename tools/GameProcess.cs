using System.Diagnostics;

namespace WennasWay.Tools;

/// <summary>The real executable, running on a fresh data folder or a given one. It is ended when this is disposed.</summary>
public sealed class GameProcess : IDisposable
{
    private const string NoSuchSoundSystem = "none";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder;
    private readonly bool _ownsFolder;

    /// <param name="display">The X display to open on, if not this process's own.</param>
    /// <param name="sound">Whether it may use the sound device. Without, it plays as where there is none.</param>
    /// <param name="environment">Variables to set for it.</param>
    /// <param name="settings">The settings file to start with, as JSON, instead of a first launch.</param>
    /// <param name="dataFolder">A folder to play on, which is left in place, instead of a fresh one.</param>
    public GameProcess(
        string? display = null, bool sound = true, IReadOnlyDictionary<string, string>? environment = null,
        string? settings = null, string? dataFolder = null)
    {
        _folder = dataFolder is null ? Directory.CreateTempSubdirectory("wennas-way-") : new DirectoryInfo(dataFolder);
        _ownsFolder = dataFolder is null;
        var game = Path.Combine(AppContext.BaseDirectory, "WennasWay.dll");
        var start = new ProcessStartInfo("dotnet", [game, "--data-dir", _folder.FullName])
        {
            RedirectStandardError = true,
            WorkingDirectory = _folder.FullName,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        if (!sound)
            start.Environment["SDL_AUDIO_DRIVER"] = NoSuchSoundSystem;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        if (settings is not null)
        {
            Directory.CreateDirectory(Path.Combine(_folder.FullName, "Data"));
            File.WriteAllText(Path.Combine(_folder.FullName, "Data", "settings.json"), settings);
        }
        Process = Process.Start(start)!;
        ErrorOutput = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }
    public string DataFolder => _folder.FullName;

    /// <summary>All that it printed as errors, once it has ended.</summary>
    public Task<string> ErrorOutput { get; }

    public void AwaitFirstFrame() => AwaitText("Data/game.log", GameWindow.OpenedMessage, () => Thread.Sleep(2));

    /// <summary>Does something over and over, until a file of its data folder holds a text.</summary>
    public void AwaitText(string file, string text, Action meanwhile)
    {
        var waited = Stopwatch.StartNew();
        while (!Read(Path.Combine(_folder.FullName, file)).Contains(text, StringComparison.Ordinal))
        {
            if (Process.HasExited)
                throw new InvalidOperationException($"The game ended with {Process.ExitCode}: {ErrorOutput.Result}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"\"{text}\" never appeared in {file}.");
            meanwhile();
        }
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        if (_ownsFolder)
            _folder.Delete(recursive: true);
    }

    private static string Read(string file)
    {
        if (!File.Exists(file))
            return "";
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
