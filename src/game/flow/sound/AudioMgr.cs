/*
 * Loads the sound effects into groups and plays single clips from them. AudioPoolSetting has to
 * run first: it fills both the public lists and the dictionary from which PlaySfx picks by group
 * name. The dictionary also keeps each group's way of choosing, which decides whether the caller's
 * index counts. The manager survives scene loads with its groups, whereas the Music, Ambience and
 * Effects sources belong to the scene and are looked up by object name at each use.
 */
namespace WennasWay.Game;

/// <summary>Holds the sound effects in named groups, and plays them on their callers' sources.</summary>
public sealed partial class AudioMgr : Singleton<AudioMgr>
{
    /// <summary>
    /// Scene objects must bear exactly these names, or the lookups below return null.
    /// </summary>
    public const string MusicObject = "BGM";
    public const string AmbienceObject = "AMB";
    public const string EffectsObject = "SFX";

    /// <summary>
    /// Random groups draw an index from 0 to 2, however many clips their folder holds: a fourth
    /// clip would not be drawn, and a missing third makes that draw silent.
    /// </summary>
    private const int RandomVariants = 3;

    /// <summary>
    /// Keyed by the group names in Sfx; loading a name again replaces its entry.
    /// </summary>
    private readonly Dictionary<string, (IReadOnlyList<AudioClip> Clips, Choice Choice)> _groups = [];

    /// <summary>Which of its clips a group plays.</summary>
    private enum Choice { Given, First, Random }

    /// <summary>
    /// These lists hold the same clips as the dictionary's groups, and are empty until
    /// AudioPoolSetting has run.
    /// </summary>
    public IReadOnlyList<AudioClip> m_sound_jump_wenna { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_jump_father { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_land_Rock { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_land_Grass { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_land_Mud { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_bundle { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_spike_metal { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_spike_wood { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_door_wood { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_door_grass { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_door_stone { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_portal { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_fastforward { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_UIbundle { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_Interactions { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_Wingfraps { get; private set; } = [];
    public IReadOnlyList<AudioClip> m_sound_Transport { get; private set; } = [];

    // The current scene's own sources. Not every scene has all three.
    public static AudioSource? Music => SceneSource(MusicObject);
    public static AudioSource? Ambience => SceneSource(AmbienceObject);
    public static AudioSource? Effects => SceneSource(EffectsObject);

    /// <summary>
    /// Throws for a group that has not been loaded, where PlaySfx logs an error instead.
    /// </summary>
    public IReadOnlyList<AudioClip> Clips(string group) => _groups[group].Clips;

    public void AudioPoolSetting()
    {
        m_sound_jump_wenna = LoadGroup(Sfx.WennaJump, "Sounds/WennaJump", Choice.Random);
        m_sound_jump_father = LoadGroup(Sfx.FatherJump, "Sounds/FatherJump", Choice.First);
        m_sound_land_Rock = LoadGroup(Sfx.LandRock, "Sounds/Land/Rock", Choice.Random);
        m_sound_land_Grass = LoadGroup(Sfx.LandGrass, "Sounds/Land/Grass", Choice.Random);
        m_sound_land_Mud = LoadGroup(Sfx.LandMud, "Sounds/Land/Mud", Choice.Random);
        // The caller's index counts here. Sfx passes SOUND_LIST values as positions, so the clips
        // must come from the folder in the order of that enum; the same holds for the UI bundle
        // and UI_SOUND_LIST.
        m_sound_bundle = LoadGroup(Sfx.Bundle, "Sounds/SoundBundle");
        m_sound_spike_metal = LoadGroup(Sfx.SpikeMetal, "Sounds/Spike/Metal", Choice.Random);
        m_sound_spike_wood = LoadGroup(Sfx.SpikeWood, "Sounds/Spike/Wood", Choice.Random);
        m_sound_door_wood = LoadGroup(Sfx.DoorWood, "Sounds/Door/Wood");
        m_sound_door_grass = LoadGroup(Sfx.DoorGrass, "Sounds/Door/Grass");
        m_sound_door_stone = LoadGroup(Sfx.DoorStone, "Sounds/Door/Stone");
        m_sound_portal = LoadGroup(Sfx.Portal, "Sounds/Portal");
        m_sound_fastforward = LoadGroup(Sfx.FastForward, "Sounds/FastForward");
        m_sound_UIbundle = LoadGroup(Sfx.UiBundle, "Sounds/UISoundBundle");
        m_sound_Interactions = LoadGroup(Sfx.Interaction, "Sounds/Interactions");
        m_sound_Wingfraps = LoadGroup(Sfx.Wingflap, "Sounds/Wingfrap");
        m_sound_Transport = LoadGroup(Sfx.Transport, "Sounds/Trans");
    }

    /// <summary>
    /// Plays one clip of a group over whatever the source is playing. Some groups choose for themselves.
    /// </summary>
    public void PlaySfx(AudioSource audioSource, string strSfx, int iBundleIdx = 0)
    {
        // Checked first, so while muted an unknown group name is not logged either.
        if (GameMgr.getInstance.m_bSoundMute)
            return;
        if (!_groups.TryGetValue(strSfx, out var group))
        {
            Log.Error($"SFX_AudioName Error : {strSfx}");
            return;
        }

        // Only groups with Choice.Given heed iBundleIdx: an index of 7 for "land_rock" still plays
        // one of clips 0 to 2, and for "fatherJump" clip 0.
        var index = group.Choice switch
        {
            Choice.Random => Engine.Random.Next(RandomVariants),
            Choice.First => 0,
            _ => iBundleIdx,
        };
        // An index outside the list, negative ones included, yields null and plays nothing rather
        // than throwing.
        if (group.Clips.ElementAtOrDefault(index) is { } clip)
            audioSource.PlayOnce(clip);
    }

    protected override void OnRegistered() => Object.SurvivesSceneLoads = true;

    /// <summary>
    /// Null both when the scene lacks the object and when the object carries no audio source.
    /// </summary>
    private static AudioSource? SceneSource(string objectName) => Scenes.Find(objectName)?.TryGet<AudioSource>();

    private IReadOnlyList<AudioClip> LoadGroup(string name, string folder, Choice choice = Choice.Given)
    {
        // Stored before the return, since Clips reads the list back from the dictionary.
        _groups[name] = (Resources.Clips(folder), choice);
        return Clips(name);
    }
}
