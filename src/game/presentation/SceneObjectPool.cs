/*
 * Loads the pictures, skeletons and dust effects that a chapter's scenes share, and keeps them in
 * one registered pool that other components reach through getInstance. As a scene's pool is
 * created it either hands over to the registered pool of the same chapter name or replaces it and
 * loads its own art. Both ways end by making the scene's dust and announcing the pictures to the
 * drawing side. The folders follow from the scene's name, the device's width and the kind of
 * stage, and the counts set on the pool say how many numbered pictures to load.
 */
namespace WennasWay.Game;

/// <summary>One chapter's art, in her look and in his. It outlives scenes until another chapter's comes.</summary>
public sealed class SceneObjectPool : Component
{
    /// <summary>
    /// The blades are numbered 00 to 02 in the picture names.
    /// </summary>
    private const int SpikeBlades = 3;

    /// <summary>
    /// Kept after loading, because the dust is made anew from these paths in later scenes that
    /// reuse this pool.
    /// </summary>
    private string m_Resource_wenna_JumpParticle = "", m_Resource_father_JumpParticle = "";

    /// <summary>Two scenes that give the same name share one registry.</summary>
    public string m_strChapterName { get; init; } = "";

    /// <summary>
    /// Each count is how many numbered pictures are loaded, so 3 gives indices 0 to 2. One left at
    /// 0 gives an empty list.
    /// </summary>
    public int m_iLayer06Num { get; init; }
    public int m_iLayer07Num { get; init; }
    public int m_iLayer10Num { get; init; }
    public int m_iTopDecoNum { get; init; }
    public int m_iMidDecoNum { get; init; }
    /// <summary>
    /// Counts the middle pieces only; the door lists are one longer, for the bottom piece.
    /// </summary>
    public int m_iDoorMidNum { get; init; } = 3;

    // Memory stages have her look only, and leave his lists empty.
    public IReadOnlyList<Picture?> m_father_listLayer06 { get; private set; } = [];
    public IReadOnlyList<Picture?> m_father_listLayer07 { get; private set; } = [];
    public IReadOnlyList<Picture?> m_father_listLayer10 { get; private set; } = [];
    public Picture? m_father_Layer08 { get; private set; }
    public Picture? m_father_Layer09 { get; private set; }
    public Picture? m_father_Layer11 { get; private set; }
    public IReadOnlyList<Picture?> m_wenna_listTopDeco { get; private set; } = [];
    public IReadOnlyList<Picture?> m_father_listTopDeco { get; private set; } = [];
    public IReadOnlyList<Picture?> m_wenna_listMidDeco { get; private set; } = [];
    public IReadOnlyList<Picture?> m_father_listMidDeco { get; private set; } = [];
    public IReadOnlyList<Picture> m_sprite_wenna_Box { get; private set; } = [];
    public IReadOnlyList<Picture> m_sprite_father_Box { get; private set; } = [];
    public IReadOnlyList<Picture?> m_wenna_listDoor { get; private set; } = [];
    public IReadOnlyList<Picture?> m_father_listDoor { get; private set; } = [];
    public IReadOnlyList<Picture?> m_wenna_listSpike { get; private set; } = [];
    public IReadOnlyList<Picture?> m_father_listSpike { get; private set; } = [];
    public SceneObject? m_obj_wenna_JumpParticle { get; private set; }
    public SceneObject? m_obj_father_JumpParticle { get; private set; }
    public SkeletonData? m_Interaction_Bird { get; private set; }
    public SkeletonData? m_Interaction_Light { get; private set; }
    public SkeletonData? m_Interaction_Traffic { get; private set; }

    /// <summary>
    /// The registered pool comes first, then one found in the scenes, and only then a new one,
    /// whose layer and decoration counts are 0.
    /// </summary>
    public static SceneObjectPool getInstance =>
        instance ?? Scenes.FindAll<SceneObjectPool>().FirstOrDefault()
        ?? Scenes.Add(new SceneObject(nameof(SceneObjectPool), new SceneObjectPool())).Get<SceneObjectPool>();

    /// <summary>The chapter whose props and dust these are. User stages have the first one's.</summary>
    public int PropChapter { get; private set; }

    private static SceneObjectPool? instance
    {
        get => Engine.State<Registration>().Registry;
        set => Engine.State<Registration>().Registry = value;
    }

    protected override void OnCreate()
    {
        // With no pool registered the left side is null, which equals no name, so the first pool
        // goes on to register and load.
        if (instance?.m_strChapterName == m_strChapterName)
        {
            Object.Active = false;
            Log.Info("destroy same sceneObjPool");
            // Called on the registered pool, not on this one: this one has loaded nothing and has
            // no dust paths.
            instance.InstantiateJumpParticle();
            instance.ExpectArt();
            return;
        }

        if (instance is not null)
        {
            // The old pool survives scene loads, so it has to be destroyed explicitly before its
            // place is taken.
            instance.Object.Destroy();
            Log.Info("Chg newest sceneObjPool");
        }
        instance = this;
        Object.SurvivesSceneLoads = true;
        Log.Info("objectPooling sceneObjPool");
        ObjectPoolSetting();
        ExpectArt();
    }

    /// <summary>
    /// Only these exact widths have a folder. Any other logs an error, but does not stop the
    /// loading.
    /// </summary>
    private static string ResolutionFolder()
    {
        var folder = GameMgr.getInstance.DeviceResolutionWidth switch
        {
            2726 => "2726x1536",
            1136 => "1136x640",
            _ => "",
        };
        if (folder == "")
            Log.Error("UnAssignedResolution");
        return folder;
    }

    /// <summary>
    /// An entry's index equals the two-digit number in its name, which lookups rely on: Background
    /// turns "_layer06_02" into index 2 of the layer 06 list.
    /// </summary>
    private static Picture?[] Numbered(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Resources.Picture($"{prefix}{i:00}"))];

    private void ObjectPoolSetting()
    {
        // The scene "Chapter3_2726" has its pictures in "Chapter3", with "chapter03" in their names.
        var folder = CurrentStage.IsBuiltIn ? Scenes.Name.Split('_')[0] : "Chapter5";
        // Only the last character is taken as the number, so a folder name must end in a single
        // digit: "Memory1" gives "memory01".
        var set = $"{folder[..^1].ToLowerInvariant()}0{folder[^1]}";
        var (scenery, objects) = ($"Sprites/{ResolutionFolder()}/{folder}", $"Sprites/Objects/{folder}");
        // Must be set before the props and dust paths below, which are built from it. A user stage
        // thus mixes Chapter5 scenery with the props of chapter 1.
        PropChapter = CurrentStage.IsBuiltIn ? GameMgr.getInstance.m_iCurChpt : 1;

        if (folder.StartsWith("Memory", StringComparison.Ordinal))
        {
            (m_sprite_wenna_Box, m_wenna_listTopDeco, m_wenna_listMidDeco) = LoadGround(scenery, set);
            (m_wenna_listDoor, m_wenna_listSpike) = LoadHazards(objects);
            // One effect serves both looks here, so code that asks for his dust still gets some.
            m_Resource_wenna_JumpParticle = m_Resource_father_JumpParticle = "Particle/jump_dust_memory";
        }
        else
        {
            (m_sprite_wenna_Box, m_wenna_listTopDeco, m_wenna_listMidDeco) = LoadGround($"{scenery}/WennaBG", set);
            (m_sprite_father_Box, m_father_listTopDeco, m_father_listMidDeco) = LoadGround($"{scenery}/FatherBG", set);
            (m_wenna_listDoor, m_wenna_listSpike) = LoadHazards($"{objects}/WennaObj");
            (m_father_listDoor, m_father_listSpike) = LoadHazards($"{objects}/FatherObj");
            // Only his layers are loaded. Her layer pictures are already on the renderers, where
            // Background reads them as it starts.
            LoadFathersLayers($"{scenery}/FatherBG/{set}_layer");
            LoadProps($"Skeletons/CH{PropChapter:00}_object");
            m_Resource_wenna_JumpParticle = $"Particle/jump_dust_0{PropChapter}";
            // Her dust differs by chapter, while his has two versions, each shared by several
            // chapters.
            m_Resource_father_JumpParticle = PropChapter < Chapters.Forest
                ? "Particle/jump_dust_010203_Father"
                : "Particle/jump_dust_0405_Father";
        }
        // Has to come last, since it reads the paths that either branch has just set.
        InstantiateJumpParticle();
    }

    /// <summary>
    /// The tiles come from one sheet and are picked by position, as in Background.ShowTile. The
    /// folder decides whose look is loaded; the counts are the same for both, so her lists and his
    /// have equal lengths.
    /// </summary>
    private (IReadOnlyList<Picture> Tiles, Picture?[] Top, Picture?[] Middle) LoadGround(string folder, string set) => (
        Resources.Sheet($"{folder}/block_{set}_all"),
        Numbered($"{folder}/TopDeco/{set}_block_decoration_", m_iTopDecoNum),
        Numbered($"{folder}/MidDeco/{set}_block_texture_", m_iMidDecoNum));

    /// <summary>
    /// The bottom piece is index 0, which shifts the others by one: door_mid_00 is index 1, and
    /// three middle pieces make a list of four.
    /// </summary>
    private (Picture?[] Door, Picture?[] Spikes) LoadHazards(string folder) => (
        [Resources.Picture($"{folder}/door_bottom"), .. Numbered($"{folder}/door_mid_", m_iDoorMidNum)],
        Numbered($"{folder}/spike_", SpikeBlades));

    /// <summary>
    /// Layers 06, 07 and 10 have numbered variants and become lists; 08, 09 and 11 are single
    /// pictures. Background.FathersLayer makes the same division and must change along with this.
    /// </summary>
    private void LoadFathersLayers(string prefix)
    {
        m_father_listLayer06 = Numbered($"{prefix}06_", m_iLayer06Num);
        m_father_listLayer07 = Numbered($"{prefix}07_", m_iLayer07Num);
        m_father_Layer08 = Resources.Picture($"{prefix}08");
        m_father_Layer09 = Resources.Picture($"{prefix}09");
        m_father_listLayer10 = Numbered($"{prefix}10_", m_iLayer10Num);
        m_father_Layer11 = Resources.Picture($"{prefix}11");
    }

    /// <summary>
    /// Not called for memory stages, where these three stay null.
    /// </summary>
    private void LoadProps(string folder)
    {
        m_Interaction_Bird = Resources.Skeleton($"{folder}/bird/Bird_SkeletonData");
        m_Interaction_Light = Resources.Skeleton($"{folder}/street_light/Street_light_SkeletonData");
        m_Interaction_Traffic = Resources.Skeleton($"{folder}/traffic_light/Traffic_light_SkeletonData");
    }

    /// <summary>Has the window prepare the pictures during her run, so that his look is there at once.</summary>
    private void ExpectArt() => Engine.Drawing.Expect(
    [
        .. m_sprite_wenna_Box, .. m_wenna_listTopDeco, .. m_wenna_listMidDeco,
        .. m_wenna_listDoor, .. m_wenna_listSpike,
        .. m_sprite_father_Box, .. m_father_listTopDeco, .. m_father_listMidDeco,
        .. m_father_listDoor, .. m_father_listSpike,
        .. m_father_listLayer06, .. m_father_listLayer07, .. m_father_listLayer10,
        m_father_Layer08, m_father_Layer09, m_father_Layer11,
    ]);

    // The dust belongs to the scene, so every scene needs its own.
    private void InstantiateJumpParticle()
    {
        // Overwrites the references, so readers get the current scene's dust and not that of the
        // scene before.
        m_obj_wenna_JumpParticle = Dust(m_Resource_wenna_JumpParticle);
        m_obj_father_JumpParticle = Dust(m_Resource_father_JumpParticle);

        // The object is named after the last part of the path, "jump_dust_03" for
        // "Particle/jump_dust_03". In a memory stage the two objects therefore share a name.
        static SceneObject Dust(string effect) => Scenes.Add(new SceneObject(
            Path.GetFileName(effect), new ParticleEmitter { EffectPath = effect }, new ParticleSorter()));
    }

    /// <summary>Kept on the engine and not in a static, so that games can run side by side.</summary>
    private sealed class Registration
    {
        /// <summary>
        /// Null until the first pool is created, then replaced whenever a pool with another chapter
        /// name arrives.
        /// </summary>
        public SceneObjectPool? Registry { get; set; }
    }
}
