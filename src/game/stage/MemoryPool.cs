namespace WennasWay.Game;

/// <summary>Tables of ready-made inactive objects by kind, so that an act change makes and destroys none.</summary>
public sealed class MemoryPool
{
    public const string Box = "Box", Floor = "Floor", Spike = "Spike", WennaPath = "WennaPath";

    /// <summary>Logged when a kind has no free object, or is none of the kinds.</summary>
    public const string PoolIsFull = "Pool is Full!!!!";

    public static readonly string[] Kinds = [Box, Floor, Spike, WennaPath];

    private readonly Dictionary<string, Table> _tables = [];

    /// <summary>The name of the scene's object that holds a kind's table.</summary>
    public static string HolderName(string kind) => kind + "Pool";

    /// <summary>Makes a kind's table anew, under the scene's object named for the kind.</summary>
    public void Create(Template template, int count, string objName)
    {
        var table = new Table(new Item[count]);
        _tables[objName] = table;
        for (var i = 0; i < count; i++)
        {
            var obj = template.Build().Inactive();
            table.Items[i].gameObject = obj;
            table.Slots[obj] = i;
        }
        Engine.Current.Scenes[HolderName(objName)].With(table.Items.Select(item => item.gameObject));
    }

    /// <summary>
    /// Activates the first free object of a kind where it lies, and hands it out with its place. Before a built-in
    /// stage has made the tables, it quietly hands out nothing.
    /// </summary>
    public SceneObject? NewItem(string objName, out int slot)
    {
        slot = -1;
        if (!_tables.TryGetValue(objName, out var table))
        {
            if (Array.IndexOf(Kinds, objName) < 0)
                Engine.Current.Log.Error(PoolIsFull);
            return null;
        }

        var items = table.Items;
        for (var i = table.FirstFree; i < items.Length; i++)
        {
            ref var item = ref items[i];
            if (item.active)
                continue;
            item.gameObject.Active = true;
            item.active = true;
            (table.FirstFree, slot) = (i + 1, i);
            return item.gameObject;
        }
        table.FirstFree = items.Length;
        Engine.Current.Log.Error(PoolIsFull);
        return null;
    }

    /// <summary>Takes an object back, and says where it was. It stays under its parent, inactive.</summary>
    public int? RemoveItem(SceneObject gameObject, string objName)
    {
        if (!_tables.TryGetValue(objName, out var table) || !table.Slots.TryGetValue(gameObject, out var slot))
            return null;

        gameObject.Active = false;
        table.Items[slot].active = false;
        table.FirstFree = Math.Min(table.FirstFree, slot);
        gameObject.TryGet<ColliderChker>()?.Clear();
        return slot;
    }

    public void Dispose()
    {
        foreach (var item in _tables.Values.SelectMany(table => table.Items))
            item.gameObject.Destroy();
        _tables.Clear();
    }

    /// <summary>
    /// A kind's objects, with each one's place, so that an act of a thousand blocks is handed out and taken back
    /// without a search of the table for each.
    /// </summary>
    private sealed class Table(Item[] items)
    {
        public Item[] Items => items;
        public Dictionary<SceneObject, int> Slots { get; } = new(items.Length, ReferenceEqualityComparer.Instance);

        /// <summary>No object before this one is free.</summary>
        public int FirstFree { get; set; }
    }

    /// <summary>One ready-made object, and whether it has been handed out.</summary>
    private struct Item
    {
        public bool active;
        public SceneObject gameObject;
    }
}
