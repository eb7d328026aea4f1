namespace WennasWay.Platform.Scenes;

/// <summary>
/// A named thing in a scene, with a place, children and components. A new one is only a description: it comes to
/// life, and its components get their callbacks, when it joins the scene or a parent that is in it.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name
    {
        get;
        set
        {
            if (IsActive)
                _scene!.Names.Remove(this);
            field = value;
            if (IsActive)
                _scene!.Names.Add(this);
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal IReadOnlyList<Component> Components => _components;

    /// <summary>The list that holds it: its parent's children, or the scene's roots.</summary>
    private List<SceneObject>? Siblings => Parent?._children ?? _scene?.RootList;

    /// <summary>The child at that position.</summary>
    public SceneObject this[int index] => _children[index];

    /// <summary>The child of that name, active or not, which must exist.</summary>
    public SceneObject this[string name] => FindChild(name) ?? throw Missing($"child \"{name}\"");

    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    public int IndexOf(SceneObject child) => _children.IndexOf(child);

    /// <summary>Appends children at their local positions, and returns this object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.MoveUnder(this);
        return this;
    }

    /// <summary>Adds components, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Becomes the last child of another object, or a root, and stays where it is in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent);
        (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector2.One));
        JoinParentsScene();
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        if (_scene is null || _isLeaving)
            return component;

        component.Sequence = _scene.NextSequence();
        if (IsActive)
        {
            component.OnObjectActive(true);
            component.Create();
            component.Refresh();
        }
        return component;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw Missing(typeof(T).Name);

    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Delivers a message to this object's components of a type, if the object is active.</summary>
    public void Send<T>(Action<T> message) where T : class
    {
        for (var i = 0; i < _components.Count && IsActive; i++)
        {
            if (_components[i] is T receiver)
                message(receiver);
        }
    }

    /// <summary>Sends a message to this object and to every active object below it.</summary>
    public void Broadcast<T>(Action<T> message) where T : class
    {
        Send(message);
        for (var i = 0; i < _children.Count && IsActive; i++)
            _children[i].Broadcast(message);
    }

    /// <summary>This object and all below it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var descendant in _children.SelectMany(child => child.SelfAndDescendants()))
            yield return descendant;
    }

    public override string ToString() => Path;

    private void MoveUnder(SceneObject parent)
    {
        Relink(parent);
        JoinParentsScene();
    }

    private void Relink(SceneObject? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        InvalidateWorld();
    }

    private InvalidOperationException Missing(string what) => new($"\"{Path}\" has no {what}.");
}
