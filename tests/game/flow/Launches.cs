namespace WennasWay.Tests.Game;

/// <summary>The game's managers without any scene, launched as often as a test likes on one data folder.</summary>
internal sealed class Launches : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wennas-way-");
    private Engine? _engine;

    public Engine Engine => _engine!;
    public GameMgr Game => GameMgr.getInstance;
    public List<string> Log { get; } = [];
    public HeadlessHost Host { get; init; } = new();
    public Func<PlatformServices, PlatformServices> Services { get; set; } = local => local;

    public string PathOf(string file) => Path.Combine(_folder.FullName, file);

    public void Put(string file, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllBytes(PathOf(file), content);
    }

    public void Launch(int frames = 5)
    {
        _engine?.Dispose();
        _engine = new Engine(new EngineOptions(Repository.NewResources(), _folder.FullName)
        {
            Host = Host,
            Services = Services,
            LogListener = (line, _) => Log.Add(line),
        });
        GameMgr.EnsureExists();
        Advance(frames);
    }

    public void Advance(int frames = 5)
    {
        for (var i = 0; i < frames; i++)
            Engine.Advance();
    }

    /// <summary>
    /// Runs long enough for the writes begun so far to land and be reported, and those that they lead to as well:
    /// the game service answers each request a frame later, and a file's write is reported
    /// <see cref="Files.FramesToReport"/> frames after it began. Twice that leaves room for the few answers between.
    /// </summary>
    public void RunUntilWritten() => Advance(2 * Files.FramesToReport);

    public void Dispose()
    {
        _engine?.Dispose();
        _folder.Delete(recursive: true);
    }
}
