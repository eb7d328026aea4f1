namespace WennasWay.Platform.Scenes;

/// <summary>A recipe for an object that is made many times.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    private readonly string _copyName = name + CopySuffix;

    /// <summary>A copy that is not in the scene yet, to be set up before its first callbacks.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = _copyName;
        return copy;
    }

    /// <summary>A copy in the scene. By default it is a root, and stands where the template has it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Vector2? position = null)
    {
        var copy = Build();
        if (position is { } world)
            copy.LocalPosition = parent?.ToLocal(world) ?? world;

        if (parent is null)
            Engine.Current.Scenes.Add(copy);
        else
            parent.With(copy);
        return copy;
    }
}
