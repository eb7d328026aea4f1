using System.Collections.Concurrent;

namespace WennasWay.Platform.Scenes;

[Flags]
internal enum Callback { Step = 1, Frame = 2, Animate = 4, LateFrame = 8 }

/// <summary>The components that wait for their start, and those that take each repeated callback.</summary>
internal sealed class Callbacks
{
    private const Callback Every = Callback.Step | Callback.Frame | Callback.Animate | Callback.LateFrame;

    private static readonly Callback[] All = Enum.GetValues<Callback>();

    private readonly PriorityQueue<Component, long> _unstarted = new();
    private readonly Stack<Component> _doomed = [];
    private readonly List<Component>[] _lists = [[], [], [], []];

    // What each kind of component overrides, so that thousands of still objects cost nothing a frame. An override
    // that calls its base counts too: that is a habit, and not a wish to go without the callback. Finding it out takes
    // reflection that would cost a frame a tenth of a millisecond for each new kind, so a worker goes through every
    // kind there is when the game starts. Until it knows one, the components of that kind take every callback.
    private readonly ConcurrentDictionary<Type, Callback> _overridden = [];
    private readonly HashSet<Type> _asked = [];
    private readonly List<Component> _unsure = [];
    private readonly TaskCompletionSource _everyKindKnown = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Callbacks() => ThreadPool.QueueUserWorkItem(_ => LearnEveryKind(), null);

    /// <summary>Done once the worker has been through every kind in the code that was loaded when it began.</summary>
    public Task EveryKindKnown => _everyKindKnown.Task;

    public void StartLater(Component component) => _unstarted.Enqueue(component, component.Sequence);

    /// <summary>Starts all but the doomed. They keep their place, since a new parent may yet rescue one.</summary>
    public void StartPending()
    {
        if (_unsure.Count > 0)
            Settle();
        while (_unstarted.TryDequeue(out var component, out _))
        {
            if (component.IsDoomed)
                _doomed.Push(component);
            else
                component.Start();
        }
        while (_doomed.TryPop(out var component))
            StartLater(component);
    }

    public void List(Component component)
    {
        foreach (var callback in All)
        {
            if ((component.Listed & callback) != 0 || !component.Wants(callback))
                continue;
            component.Listed |= callback;
            ListOf(callback).Add(component);
        }
    }

    /// <summary>Calls everyone who wants the callback, and drops those who no longer do.</summary>
    public void Run(Callback callback)
    {
        StartPending();
        var list = ListOf(callback);
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.Wants(callback))
            {
                list[kept++] = component;
                component.Invoke(callback);
            }
            else
            {
                component.Listed &= ~callback;
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>How many components the callback's last run called: its list keeps just those, and any newcomers.</summary>
    public int Takers(Callback callback) => ListOf(callback).Count;

    /// <summary>What a starting component takes: the repeated callbacks that its kind overrides, once known.</summary>
    public Callback Overridden(Component component)
    {
        var kind = component.GetType();
        if (_overridden.TryGetValue(kind, out var overridden))
            return overridden;
        if (_asked.Add(kind))
        {
            ThreadPool.QueueUserWorkItem(
                asked => _overridden[asked] = Component.OverriddenBy(asked), kind, preferLocal: false);
        }
        _unsure.Add(component);
        return Every;
    }

    /// <summary>Finds out what every kind of component that the loaded code declares overrides.</summary>
    private void LearnEveryKind()
    {
        var platform = typeof(Component).Assembly;
        var kinds = AppDomain.CurrentDomain.GetAssemblies()
            .Where(code => code == platform
                || (!code.IsDynamic && code.GetReferencedAssemblies().Any(name => name.FullName == platform.FullName)))
            .SelectMany(code => code.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters);
        foreach (var kind in kinds)
            _overridden.TryAdd(kind, Component.OverriddenBy(kind));
        _everyKindKnown.SetResult();
    }

    /// <summary>Tells the components whose kinds have become known what they take. The rest wait on.</summary>
    private void Settle()
    {
        var waiting = 0;
        for (var i = 0; i < _unsure.Count; i++)
        {
            var component = _unsure[i];
            if (_overridden.TryGetValue(component.GetType(), out var overridden))
                component.Overridden = overridden;
            else
                _unsure[waiting++] = component;
        }
        _unsure.RemoveRange(waiting, _unsure.Count - waiting);
    }

    private List<Component> ListOf(Callback callback) => _lists[BitOperations.TrailingZeroCount((int)callback)];
}
