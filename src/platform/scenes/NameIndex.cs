namespace WennasWay.Platform.Scenes;

/// <summary>The active objects by name, so that finding one never walks the scene.</summary>
internal sealed class NameIndex
{
    private readonly Dictionary<string, LinkedList<SceneObject>> _byName = [];

    public SceneObject? Find(string name) => _byName.GetValueOrDefault(name)?.Last?.Value;

    public void Add(SceneObject obj)
    {
        if (!_byName.TryGetValue(obj.Name, out var namesakes))
            _byName[obj.Name] = namesakes = new();
        namesakes.AddLast(obj.IndexNode);
    }

    public void Remove(SceneObject obj) => obj.IndexNode.List?.Remove(obj.IndexNode);
}
