namespace WennasWay.Game;

/// <summary>Tables of ready-made inactive objects by kind, so that an act change makes and destroys none.</summary>
public sealed class MemoryPool
{
    public const string Box = "Box", Floor = "Floor", Spike = "Spike", WennaPath = "WennaPath";

    private readonly Dictionary<string, Item[]> _tables = [];

    /// <summary>Makes a kind's table anew, under the scene's object named for the kind.</summary>
    public void Create(Template template, int count, string objName)
    {
        var table = _tables[objName] = new Item[count];
        for (var i = 0; i < count; i++)
            table[i].gameObject = template.Build().Inactive();
        Engine.Current.Scenes[objName + "Pool"].With(table.Select(item => item.gameObject));
    }

    /// <summary>Activates the first free object of a kind where it lies, and hands it out.</summary>
    public SceneObject? NewItem(string objName)
    {
        if (!_tables.TryGetValue(objName, out var table))
            return null;

        foreach (ref var item in table.AsSpan())
        {
            if (item.active)
                continue;
            item.active = item.gameObject.Active = true;
            return item.gameObject;
        }
        Engine.Current.Log.Error("Pool is Full!!!!");
        return null;
    }

    /// <summary>Takes an object back. It stays under its parent, inactive.</summary>
    public void RemoveItem(SceneObject gameObject, string objName)
    {
        if (!_tables.TryGetValue(objName, out var table))
            return;

        foreach (ref var item in table.AsSpan())
        {
            if (item.gameObject != gameObject)
                continue;
            item.active = gameObject.Active = false;
            gameObject.TryGet<ColliderChker>()?.Clear();
            break;
        }
        ObjectPool.getInstance.RemoveInPool(gameObject, objName);
    }

    public void Dispose()
    {
        foreach (var item in _tables.Values.SelectMany(table => table))
            item.gameObject.Destroy();
        _tables.Clear();
    }

    private struct Item
    {
        public bool active;
        public SceneObject gameObject;
    }
}
