namespace WennasWay.Platform.Scenes;

[Flags]
internal enum Callback { Step = 1, Frame = 2, Animate = 4, LateFrame = 8 }

/// <summary>The components that wait for their start, and those that take each repeated callback.</summary>
internal sealed class Callbacks
{
    private static readonly Callback[] All = Enum.GetValues<Callback>();

    private readonly PriorityQueue<Component, long> _unstarted = new();
    private readonly Stack<Component> _doomed = [];
    private readonly List<Component>[] _lists = [[], [], [], []];

    // Asked once for each kind of component, so thousands of still objects cost nothing a frame. An override that
    // calls its base still counts: calling the base is a habit, and not a wish to go without the callback.
    private readonly Dictionary<Type, Callback> _overridden = [];

    public void StartLater(Component component) => _unstarted.Enqueue(component, component.Sequence);

    /// <summary>Starts all but the doomed. They keep their place, since a new parent may yet rescue one.</summary>
    public void StartPending()
    {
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

    /// <summary>The repeated callbacks that a kind of component overrides, and so takes.</summary>
    public Callback OverriddenBy(Type kind)
    {
        if (!_overridden.TryGetValue(kind, out var overridden))
            _overridden[kind] = overridden = Component.Overridden(kind);
        return overridden;
    }

    private List<Component> ListOf(Callback callback) => _lists[BitOperations.TrailingZeroCount((int)callback)];
}
