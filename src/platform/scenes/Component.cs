namespace WennasWay.Platform.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the callbacks that it needs.</summary>
public abstract partial class Component
{
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, step or frame callbacks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's position in the world.</summary>
    public Vector2 Position { get => Object.Position; set => Object.Position = value; }

    public Vector2 LocalPosition { get => Object.LocalPosition; set => Object.LocalPosition = value; }

    protected static Engine Engine => Engine.Current;
    protected static Clock Time => Engine.Time;
    protected static InputState Input => Engine.Input;
    protected static SceneGraph Scenes => Engine.Scenes;
    protected static Resources Resources => Engine.Resources;
    protected static Log Log => Engine.Log;

    /// <summary>The object's component of that type, which must exist.</summary>
    public T Get<T>() where T : class => Object.Get<T>();

    /// <summary>
    /// Runs a routine up to its first wait. It ends with this component, or when its object is deactivated.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Object.IsActive && !IsDestroyed)
            Engine.Routines.Resume(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Takes this component off its object, before the frame is drawn.</summary>
    public void Remove()
    {
        _awaitsRemoval = true;
        Scenes.RemoveLater(this);
    }

    /// <summary>The first time that its object is active. The rest of the scene or template exists by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>
    /// Once, before its first step or frame, when its creator has set its fields. Never for one that has been
    /// destroyed or removed by then.
    /// </summary>
    protected virtual void OnStart() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines: the turn of tweens, skeletons and particles.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>The last thing before the frame is drawn.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }
}
