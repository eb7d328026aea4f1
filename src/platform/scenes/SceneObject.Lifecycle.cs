namespace WennasWay.Platform.Scenes;

public sealed partial class SceneObject
{
    private SceneGraph? _scene;
    private bool _awaitsDestruction;

    /// <summary>Set when its destruction begins. Whatever the last callbacks do, nothing on it wakes again.</summary>
    private bool _isLeaving;

    /// <summary>The object's own switch. It is active when this is on, here and in all its parents.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, and switched on up to its root.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this set outlives the scene that it was made in.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Its place in the <see cref="NameIndex"/>.</summary>
    internal LinkedListNode<SceneObject> IndexNode => field ??= new(this);

    /// <summary>Whether it goes with this frame, by itself or with an object above it.</summary>
    internal bool IsDoomed => _awaitsDestruction || Parent is { IsDoomed: true };

    private bool ShouldBeActive => _isLeaving
        ? IsActive
        : _scene is not null && Active && (Parent is null or { IsActive: true, _isLeaving: false });

    /// <summary>Switches the object off, and returns it.</summary>
    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>Destroys this object and all below it, before the frame is drawn.</summary>
    public void Destroy()
    {
        _awaitsDestruction = _scene is not null;
        _scene?.DestroyLater(this);
    }

    /// <summary>Brings roots into a scene together, so that their first callbacks can find each other.</summary>
    internal static void Enter(SceneGraph scene, IReadOnlyList<SceneObject> roots)
    {
        List<Component> changed = [];
        foreach (var root in roots)
        {
            scene.RootList.Add(root);
            root.Join(scene);
            root.MarkActivity(changed);
        }
        Notify(changed);
    }

    /// <summary>Destroys objects together: all are disabled before any is gone.</summary>
    internal static void DestroyNow(IEnumerable<SceneObject> roots)
    {
        List<SceneObject> leaving = [];
        foreach (var root in roots)
            root.BeginLeaving(leaving);
        var components = leaving.SelectMany(obj => obj._components).ToList();
        components.ForEach(component => component.Retire());
        components.ForEach(component => component.Destroy());
        leaving.ForEach(obj => obj.Leave());
    }

    internal void RemoveNow(Component component)
    {
        component.Retire();
        component.Destroy();
        _components.Remove(component);
    }

    private static void Notify(List<Component> changed)
    {
        changed.ForEach(component => component.Create());
        changed.ForEach(component => component.Refresh());
    }

    private void BeginLeaving(List<SceneObject> leaving)
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        leaving.Add(this);
        foreach (var child in _children)
            child.BeginLeaving(leaving);
    }

    private void Leave()
    {
        if (IsActive)
            _scene!.Names.Remove(this);
        if (Parent is not { IsDestroyed: true })
            Siblings?.Remove(this);
        (IsActive, IsDestroyed, _scene) = (false, true, null);
    }

    private void JoinParentsScene()
    {
        if (_scene is null && Parent?._scene is { } scene)
            Join(scene);
        RefreshActivity();
    }

    private void Join(SceneGraph scene)
    {
        _scene = scene;
        foreach (var component in _components)
            component.Sequence = scene.NextSequence();
        foreach (var child in _children)
            child.Join(scene);
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> changed = [];
        MarkActivity(changed);
        Notify(changed);
    }

    private void MarkActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (IsActive)
            _scene!.Names.Add(this);
        else
            _scene!.Names.Remove(this);

        foreach (var component in _components)
        {
            component.StopRoutines();
            component.OnObjectActive(IsActive);
            changed.Add(component);
        }
        foreach (var child in _children)
            child.MarkActivity(changed);
    }
}
