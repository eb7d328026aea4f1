using System.Reflection;

namespace WennasWay.Platform.Scenes;

public abstract partial class Component
{
    private bool _created;
    private bool _started;
    private bool _awaitsRemoval;

    /// <summary>Its place among all components, in the order in which they entered the scene.</summary>
    internal long Sequence { get; set; }

    /// <summary>Routines of an earlier generation have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>The lists of <see cref="Callbacks"/> that hold it just now.</summary>
    internal Callback Listed { get; set; }

    /// <summary>The repeated callbacks that it takes: those that its kind overrides.</summary>
    internal Callback Overridden { get; set; }

    /// <summary>Whether it goes with this frame.</summary>
    internal bool IsDoomed => !IsDestroyed && (_awaitsRemoval || Object.IsDoomed);

    internal bool Wants(Callback callback) => IsActive && _started && (Overridden & callback) != 0;

    /// <summary>Its object became active or inactive, whether or not the component is enabled.</summary>
    internal virtual void OnObjectActive(bool active) { }

    internal void Create()
    {
        if (_created || IsDestroyed || !Object.IsActive)
            return;
        _created = true;
        OnCreate();
    }

    /// <summary>Runs the enable or disable callback, if one is due.</summary>
    internal void Refresh()
    {
        var active = _created && !IsDestroyed && Enabled && Object.IsActive;
        if (active == IsActive)
            return;

        IsActive = active;
        if (!active)
        {
            OnDisable();
            return;
        }

        if (_started)
            Engine.Callbacks.List(this);
        else
            Engine.Callbacks.StartLater(this);
        OnEnable();
    }

    internal void Start()
    {
        if (_started || !IsActive)
            return;
        _started = true;
        Overridden = Engine.Callbacks.Overridden(this);
        Engine.Callbacks.List(this);
        OnStart();
    }

    internal void Invoke(Callback callback)
    {
        switch (callback)
        {
            case Callback.Step: OnStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.Animate: OnAnimate(); break;
            case Callback.LateFrame: OnLateFrame(); break;
        }
    }

    /// <summary>The first half of destruction, while its neighbours are still whole.</summary>
    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        StopRoutines();
        OnObjectActive(false);
    }

    internal void Destroy()
    {
        if (!_created)
            return;
        _created = false;
        OnDestroy();
    }

    /// <summary>The repeated callbacks that a kind of component overrides, whether or not it calls the base.</summary>
    internal static Callback OverriddenBy(Type kind) =>
        (Overrides(kind, nameof(OnStep)) ? Callback.Step : 0)
        | (Overrides(kind, nameof(OnFrame)) ? Callback.Frame : 0)
        | (Overrides(kind, nameof(OnAnimate)) ? Callback.Animate : 0)
        | (Overrides(kind, nameof(OnLateFrame)) ? Callback.LateFrame : 0);

    private static bool Overrides(Type kind, string callback) =>
        kind.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
