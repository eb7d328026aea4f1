/*
 * Holds the templates that the stage code builds from, and keeps a record of which pooled boxes,
 * floors, spikes and path marks are in use. MemoryPool owns the ready-made objects, and four
 * arrays here mirror its tables slot by slot. MemoryPoolCreate has to run before Take can hand
 * anything out. Take then notes each object in its slot, and TakeBack returns objects and empties
 * their slots again.
 */
namespace WennasWay.Game;

/// <summary>The stage objects' templates, and the pools of those that built-in stages reuse from act to act.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    /// <summary>
    /// Each count sizes an array below, and MemoryPoolCreate sizes the matching table from that
    /// array's length. Changing a number here therefore changes both together, and it is also the
    /// most objects of that kind that a built-in stage can have at once.
    /// </summary>
    public const int BoxCount = 1500, FloorCount = 1250, SpikeCount = 200, PathMarkCount = 400;

    public MemoryPool pool { get; } = new();

    // The objects of each kind that are in use, each in its place in the pool's table.
    public SceneObject?[] boxInPool { get; } = new SceneObject[BoxCount];
    public SceneObject?[] floorInPool { get; } = new SceneObject[FloorCount];
    public SceneObject?[] SpikeInPool { get; } = new SceneObject[SpikeCount];
    public SceneObject?[] WennaPathInPool { get; } = new SceneObject[PathMarkCount];

    public Template m_Runner { get; } = Resources.Template(Prefabs.Daughter);
    public Template m_Guardian { get; } = Resources.Template(Prefabs.Father);
    public Template m_Goal { get; } = Resources.Template(Prefabs.Goal);
    public Template m_Photo { get; } = Resources.Template(Prefabs.Photo);
    public Template m_WennaPath { get; } = Resources.Template(Prefabs.PathMark);
    public Template m_Box { get; } = Resources.Template(Prefabs.Box);
    public Template m_Spike { get; } = Resources.Template(Prefabs.Spike);
    public Template m_Door { get; } = Resources.Template(Prefabs.Door);
    public Template m_Floor { get; } = Resources.Template(Prefabs.Floor);
    public Template m_Spring { get; } = Resources.Template(Prefabs.Spring);
    public Template m_Switch { get; } = Resources.Template(Prefabs.Switch);
    public Template m_Timeball { get; } = Resources.Template(Prefabs.TimeCapsule);
    public Template m_Portal { get; } = Resources.Template(Prefabs.Portal);
    public Template m_Stage { get; } = Resources.Template(Prefabs.Act);
    public Template m_StartVehicle { get; } = Resources.Template(Prefabs.StartVehicle);
    public Template m_TopDeco { get; } = Resources.Template(Prefabs.TopDeco);
    public Template m_InteractionProp { get; } = Resources.Template(Prefabs.InteractionProp);
    public Template m_PolygonCollider { get; } = Resources.Template(ColliderMgr.TemplatePath);
    public Template m_TextFloat_Pos { get; } = Resources.Template(Prefabs.TextAnchor);
    public Template m_TextFloat_UI { get; } = Resources.Template(Prefabs.TextLabel);
    public Template m_BeamerEffect { get; } = Resources.Template(Prefabs.SoulEffect);

    /// <summary>The ground tiles that the editor draws with.</summary>
    public IReadOnlyList<Picture> m_sprite_wenna_Chpt5Box { get; private set; } = [];

    /// <summary>
    /// Until this has run, the list of editor tiles is empty.
    /// </summary>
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
            // The array's length is the table's size, so a slot number from the pool fits the
            // array. Create also needs the scene to have the holder object named for the kind.
            pool.Create(template, InUse(kind).Length, kind);
            // The new table starts with every object free, so references left from an earlier
            // table must go, or the array would show objects in use that the pool no longer knows.
            Array.Clear(InUse(kind));
        }
    }

    /// <summary>An active object of a kind from its pool, or null when all are in use.</summary>
    public SceneObject? Take(string kind)
    {
        // The slot is -1 when nothing is handed out, so it may be used as an index only after the
        // null check. If the pool hands out slot 7 of the boxes, the object goes into
        // boxInPool[7].
        var obj = pool.NewItem(kind, out var slot);
        if (obj is not null)
            InUse(kind)[slot] = obj;
        return obj;
    }

    /// <summary>Gives back everything that an act took from the pools.</summary>
    public void TakeBack(Act act)
    {
        // Floors lie under the box or spike that owns them, not in a list of the act, so they are
        // picked out by name among each owner's children.
        foreach (var owner in act.Boxes.Children.Concat(act.Spikes.Children))
            TakeBack(owner.Children.Where(child => child.Name == Names.Floor), MemoryPool.Floor);
        TakeBack(act.Boxes.Children, MemoryPool.Box);
        TakeBack(act.Spikes.Children, MemoryPool.Spike);
        TakeBack(act.PathMarks.Children, MemoryPool.WennaPath);
    }

    public void TakeBack(IEnumerable<SceneObject> objects, string kind)
    {
        var slots = InUse(kind);
        foreach (var obj in objects)
        {
            // RemoveItem gives null for an object that is not in the kind's table, such as an
            // editor box built from its template, and such an object is passed over. Objects taken
            // back keep their parent, so the list of children does not change while it is walked.
            if (pool.RemoveItem(obj, kind) is { } slot)
                slots[slot] = null;
        }
    }

    protected override void OnRegistered() => Object.SurvivesSceneLoads = true;

    /// <summary>
    /// This destroys the pooled objects, handed out or not, and drops the tables, after which Take
    /// gives null.
    /// </summary>
    protected override void OnDestroy() => pool.Dispose();

    /// <summary>
    /// A kind outside the four gets an empty array. Take and TakeBack index the array only once the
    /// pool has found a slot, so an unknown kind does not reach an index.
    /// </summary>
    private SceneObject?[] InUse(string kind) => kind switch
    {
        MemoryPool.Box => boxInPool,
        MemoryPool.Floor => floorInPool,
        MemoryPool.Spike => SpikeInPool,
        MemoryPool.WennaPath => WennaPathInPool,
        _ => [],
    };
}
