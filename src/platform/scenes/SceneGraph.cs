namespace WennasWay.Platform.Scenes;

/// <summary>The objects of the loaded scene, and those kept from earlier ones.</summary>
public sealed class SceneGraph
{
    private readonly Engine _engine;
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];
    private string? _pending;
    private long _sequence;

    internal SceneGraph(Engine engine) => _engine = engine;

    /// <summary>Raised when a scene has been built and its creation callbacks have run.</summary>
    public event Action? Loaded;

    /// <summary>The name of the loaded scene.</summary>
    public string Name { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
    internal NameIndex Names { get; } = new();

    /// <summary>The active object of that name, which must exist.</summary>
    public SceneObject this[string name] =>
        Find(name) ?? throw new InvalidOperationException($"\"{Name}\" has no active object \"{name}\".");

    /// <summary>The active object of that name. Of several, it is the one that became active last.</summary>
    public SceneObject? Find(string name) => Names.Find(name);

    /// <summary>Every component of a type on an active object. This walks the scene.</summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            root.Broadcast<T>(found.Add);
        return found;
    }

    public void Broadcast<T>(Action<T> message) where T : class => FindAll<T>().ForEach(message);

    /// <summary>Puts a new object into the scene, as a root.</summary>
    public SceneObject Add(SceneObject root)
    {
        SceneObject.Enter(this, [root]);
        return root;
    }

    /// <summary>Replaces the scene when this frame has ended.</summary>
    public void Load(string name) => _pending = name;

    /// <summary>Replaces the scene at once. For use between frames.</summary>
    public void LoadNow(string name)
    {
        _engine.MakeCurrent();
        _pending = null;
        DestroyRoots(root => !root.SurvivesSceneLoads);
        _engine.Settings.Flush();
        _engine.Drawing.ForgetExpected();
        Name = name;
        SceneObject.Enter(this, [.. _engine.Resources.BuildScene(name)]);
        Loaded?.Invoke();
    }

    internal long NextSequence() => ++_sequence;

    internal void DestroyLater(SceneObject obj) => _doomedObjects.Enqueue(obj);

    internal void RemoveLater(Component component) => _doomedComponents.Enqueue(component);

    internal void DestroyPending()
    {
        while (_doomedComponents.Count + _doomedObjects.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
                component.Object.RemoveNow(component);
            else
                SceneObject.DestroyNow([_doomedObjects.Dequeue()]);
        }
    }

    internal void LoadPending()
    {
        if (_pending is { } name)
            LoadNow(name);
    }

    internal void DestroyAll() => DestroyRoots(_ => true);

    // In rounds, because the last callbacks of one object may make another.
    private void DestroyRoots(Predicate<SceneObject> goes)
    {
        do
        {
            SceneObject.DestroyNow(RootList.FindAll(goes));
            DestroyPending();
        }
        while (RootList.Exists(goes));
    }
}
