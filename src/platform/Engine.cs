namespace WennasWay.Platform;

/// <summary>
/// One running game: its scenes, clock, input and devices. <see cref="Advance"/> moves it on by one frame, and the
/// same seed and input always give the same run.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? t_current;

    private readonly Dictionary<Type, object> _state = [];

    public Engine(EngineOptions options)
    {
        t_current = this;
        Resources = options.Resources;
        Host = options.Host;
        Random = new Random(options.Seed);
        Log = new Log();
        Log.Written += options.LogListener;
        Files = new Files(options.DataFolder, Log);
        var logFile = new LogFile(Path.Combine(Files.DataFolder, "game.log"));
        Log.Written += (message, isError) => logFile.Append(isError ? $"ERROR {message}" : message);
        Settings = new Settings(Files);
        Services = options.Services(PlatformServices.Local(Files, MainThread));
        Scenes = new SceneGraph(this);
        Routines = new Scheduler(Time);
        Gui = new GuiSystem(Input);
        Strings = new StringTable(this);
        Audio = new AudioSystem(options.AudioOutput);
    }

    /// <summary>The engine that this thread last made or advanced.</summary>
    public static Engine Current => t_current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public Resources Resources { get; }
    public IHost Host { get; }
    public Random Random { get; }
    public Log Log { get; }
    public Files Files { get; }
    public Settings Settings { get; }
    public PlatformServices Services { get; }
    public MainThread MainThread { get; } = new();
    public Clock Time { get; } = new();
    public InputState Input { get; } = new();
    public SceneGraph Scenes { get; }
    public PhysicsSystem Physics { get; } = new();
    public AudioSystem Audio { get; }
    public DrawingSystem Drawing { get; } = new();
    public GuiSystem Gui { get; }
    public StringTable Strings { get; }

    /// <summary>Whether the game has asked to end.</summary>
    public bool HasQuit { get; private set; }

    internal Scheduler Routines { get; }
    internal Callbacks Callbacks { get; } = new();

    /// <summary>This engine's one <typeparamref name="T"/>: the place for what would otherwise be a static.</summary>
    public T State<T>() where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var state))
            _state[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs one frame on the input posted so far, and draws it if given a list to draw into.</summary>
    public void Advance(DrawList? frame = null)
    {
        MakeCurrent();
        Time.BeginFrame();
        Input.BeginFrame();
        Settings.Tick();
        Files.Tick();
        MainThread.RunPosted();
        Callbacks.StartPending();
        Gui.HandleInput();

        for (var steps = Time.AdvanceGameTime(); steps > 0 && Time.Scale > 0; steps--)
            Step();

        Callbacks.Run(Callback.Frame);
        Routines.ResumeFrame();
        Callbacks.Run(Callback.Animate);
        Callbacks.Run(Callback.LateFrame);
        Scenes.DestroyPending();

        if (frame is not null)
            Draw(frame);

        Routines.ResumeEndOfFrame();
        Audio.Flush(Drawing.MainCamera?.Position ?? default);
        Scenes.LoadPending();
    }

    /// <summary>Draws the scene as it stands, without moving it on.</summary>
    public void Draw(DrawList frame)
    {
        MakeCurrent();
        frame.Clear();
        Drawing.Draw(frame);
        Gui.Draw(frame);
    }

    /// <summary>Makes this the engine that <see cref="Current"/> means on the calling thread.</summary>
    public void MakeCurrent() => t_current = this;

    /// <summary>The window lost or regained the focus. The caller runs no frames in between.</summary>
    public void SetInBackground(bool inBackground)
    {
        MakeCurrent();
        if (inBackground)
        {
            Input.ReleaseAll();
            Gui.Release();
        }
        Audio.SetPaused(inBackground);
        Scenes.Broadcast<IBackgroundListener>(listener => listener.OnBackground(inBackground));
        Settings.Flush();
        Files.Flush();
    }

    public void Quit() => HasQuit = true;

    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyAll();
        Settings.Flush();
        Files.Flush();
        t_current = null;
    }

    private void Step()
    {
        Callbacks.Run(Callback.Step);

        // What a step callback made must have started before it hears of a contact.
        Callbacks.StartPending();
        Physics.Step();
        Routines.ResumeStep();
    }
}
