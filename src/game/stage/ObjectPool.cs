namespace WennasWay.Game;

/// <summary>The templates of the stage objects, and the pools of those that built-in stages reuse from act to act.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    public const int BoxCount = 1500, FloorCount = 1250, SpikeCount = 200;

    public readonly MemoryPool pool = new();

    // The objects of each kind that are in use, with room for as many as its pool holds.
    public readonly SceneObject?[] boxInPool = new SceneObject[BoxCount];
    public readonly SceneObject?[] floorInPool = new SceneObject[FloorCount];
    public readonly SceneObject?[] SpikeInPool = new SceneObject[SpikeCount];
    public readonly SceneObject?[] WennaPathInPool = new SceneObject[400];

    public readonly Template m_Runner = Resources.Template(Prefabs.Daughter);
    public readonly Template m_Guardian = Resources.Template(Prefabs.Father);
    public readonly Template m_Goal = Resources.Template(Prefabs.Goal);
    public readonly Template m_Photo = Resources.Template(Prefabs.Photo);
    public readonly Template m_WennaPath = Resources.Template(Prefabs.PathMark);
    public readonly Template m_Box = Resources.Template(Prefabs.Box);
    public readonly Template m_Spike = Resources.Template(Prefabs.Spike);
    public readonly Template m_Door = Resources.Template(Prefabs.Door);
    public readonly Template m_Floor = Resources.Template(Prefabs.Floor);
    public readonly Template m_Spring = Resources.Template(Prefabs.Spring);
    public readonly Template m_Switch = Resources.Template(Prefabs.Switch);
    public readonly Template m_Timeball = Resources.Template(Prefabs.TimeCapsule);
    public readonly Template m_Portal = Resources.Template(Prefabs.Portal);
    public readonly Template m_Stage = Resources.Template(Prefabs.Act);
    public readonly Template m_StartVehicle = Resources.Template(Prefabs.StartVehicle);
    public readonly Template m_TopDeco = Resources.Template(Prefabs.TopDeco);
    public readonly Template m_InteractionProp = Resources.Template(Prefabs.InteractionProp);
    public readonly Template m_PolygonCollider = Resources.Template(ColliderMgr.TemplatePath);
    public readonly Template m_TextFloat_Pos = Resources.Template(Prefabs.TextAnchor);
    public readonly Template m_TextFloat_UI = Resources.Template(Prefabs.TextLabel);
    public readonly Template m_BeamerEffect = Resources.Template(Prefabs.SoulEffect);

    /// <summary>The ground tiles that the editor draws with.</summary>
    public IReadOnlyList<Picture> m_sprite_wenna_Chpt5Box = [];

    public void ObjectPoolSetting()
    {
        m_sprite_wenna_Chpt5Box = Resources.Sheet("Sprites/2726x1536/Chapter5/WennaBG/block_chapter05_all");
        AudioMgr.getInstance.AudioPoolSetting();
    }

    /// <summary>Fills the pools for a built-in stage. They lie in its scene, and go with it.</summary>
    public void MemoryPoolCreate()
    {
        Create(m_Box, MemoryPool.Box);
        Create(m_Floor, MemoryPool.Floor);
        Create(m_Spike, MemoryPool.Spike);
        Create(m_WennaPath, MemoryPool.WennaPath);

        void Create(Template template, string kind)
        {
            pool.Create(template, InUse(kind).Length, kind);
            Array.Clear(InUse(kind));
        }
    }

    /// <summary>An active object of a kind from its pool, or null when all are in use.</summary>
    public SceneObject? Take(string kind)
    {
        var slots = InUse(kind);
        var free = Array.IndexOf(slots, null);
        return free < 0 ? null : slots[free] = pool.NewItem(kind);
    }

    /// <summary>Gives back everything that an act took from the pools.</summary>
    public void TakeBack(Act act)
    {
        foreach (var owner in act.Boxes.Children.Concat(act.Spikes.Children))
            TakeBack(owner.Children.Where(child => child.Name == Names.Floor), MemoryPool.Floor);
        TakeBack(act.Boxes.Children, MemoryPool.Box);
        TakeBack(act.Spikes.Children, MemoryPool.Spike);
        TakeBack(act.PathMarks.Children, MemoryPool.WennaPath);
    }

    public void TakeBack(IEnumerable<SceneObject> objects, string kind)
    {
        foreach (var obj in objects)
            pool.RemoveItem(obj, kind);
    }

    public void RemoveInPool(SceneObject removeObj, string objName)
    {
        var slots = InUse(objName);
        if (Array.IndexOf(slots, removeObj) is >= 0 and var slot)
            slots[slot] = null;
    }

    protected override void OnRegistered() => Object.SurvivesSceneLoads = true;

    protected override void OnDestroy() => pool.Dispose();

    private SceneObject?[] InUse(string kind) => kind switch
    {
        MemoryPool.Box => boxInPool,
        MemoryPool.Floor => floorInPool,
        MemoryPool.Spike => SpikeInPool,
        MemoryPool.WennaPath => WennaPathInPool,
        _ => [],
    };
}
