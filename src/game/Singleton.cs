namespace WennasWay.Game;

/// <summary>A manager that a running game has one of. A second copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The registered manager, if there is one.</summary>
    public static T? instance =>
        Engine.State<Registration>().Manager is { Object.IsDestroyed: false } manager ? manager : null;

    /// <summary>The registered manager, else the scene's; null in a scene without one.</summary>
    public static T? InScene => instance ?? Scenes.FindAll<T>().FirstOrDefault();

    /// <summary>The registered manager, else the scene's, else a new one.</summary>
    public static T getInstance => InScene ?? Scenes.Add(new SceneObject(typeof(T).Name, new T())).Get<T>();

    /// <summary>The registered manager, else one made from a template and named for its class.</summary>
    protected static T EnsureExists(string templatePath)
    {
        if (instance is { } existing)
            return existing;
        var made = Resources.Template(templatePath).Build();
        made.Name = typeof(T).Name;
        return Scenes.Add(made).Get<T>();
    }

    protected sealed override void OnCreate()
    {
        if (instance is not null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        Engine.State<Registration>().Manager = (T)this;
        OnRegistered();
    }

    /// <summary>The creation callback of the copy that stays.</summary>
    protected virtual void OnRegistered() { }

    /// <summary>Kept on the engine and not in a static, so that games can run side by side.</summary>
    private sealed class Registration
    {
        public T? Manager { get; set; }
    }
}
