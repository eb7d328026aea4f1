namespace WennasWay.Game;

/// <summary>Tables of ready-made inactive objects by kind, so that an act change makes and destroys none.</summary>
public sealed class MemoryPool
{
    public const string Box = "Box", Floor = "Floor", Spike = "Spike", WennaPath = "WennaPath";

    public static readonly string[] Kinds = [Box, Floor, Spike, WennaPath];

    private readonly Dictionary<string, Item[]> _tables = [];

    /// <summary>The name of the scene's object that holds a kind's table.</summary>
    public static string HolderName(string kind) => kind + "Pool";

    /// <summary>Makes a kind's table anew, under the scene's object named for the kind.</summary>
    public void Create(Template template, int count, string objName)
    {
        var table = new Item[count];
        _tables[objName] = table;
        for (var i = 0; i < count; i++)
            table[i].gameObject = template.Build().Inactive();
        Engine.Current.Scenes[HolderName(objName)].With(table.Select(item => item.gameObject));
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
            item.gameObject.Active = true;
            item.active = true;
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
            gameObject.Active = false;
            item.active = false;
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

    /// <summary>One ready-made object, and whether it has been handed out.</summary>
    private struct Item
    {
        public bool active;
        public SceneObject gameObject;
    }
}
