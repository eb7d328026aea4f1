namespace WennasWay.Game;

/// <summary>Holds the sound effects in named groups, and plays them on their callers' sources.</summary>
public sealed partial class AudioMgr : Singleton<AudioMgr>
{
    public const string MusicObject = "BGM";
    public const string AmbienceObject = "AMB";
    public const string EffectsObject = "SFX";

    private const int RandomVariants = 3;

    private static readonly (string Name, string Folder, Choice Choice)[] GroupTable =
    [
        (Sfx.WennaJump, "WennaJump", Choice.Random),
        (Sfx.FatherJump, "FatherJump", Choice.First),
        (Sfx.LandRock, "Land/Rock", Choice.Random),
        (Sfx.LandGrass, "Land/Grass", Choice.Random),
        (Sfx.LandMud, "Land/Mud", Choice.Random),
        (Sfx.Bundle, "SoundBundle", Choice.Given),
        (Sfx.SpikeMetal, "Spike/Metal", Choice.Random),
        (Sfx.SpikeWood, "Spike/Wood", Choice.Random),
        (Sfx.DoorWood, "Door/Wood", Choice.Given),
        (Sfx.DoorGrass, "Door/Grass", Choice.Given),
        (Sfx.DoorStone, "Door/Stone", Choice.Given),
        (Sfx.Portal, "Portal", Choice.Given),
        (Sfx.FastForward, "FastForward", Choice.Given),
        (Sfx.UiBundle, "UISoundBundle", Choice.Given),
        (Sfx.Interaction, "Interactions", Choice.Given),
        (Sfx.Wingflap, "Wingfrap", Choice.Given),
        (Sfx.Transport, "Trans", Choice.Given),
    ];

    private readonly Dictionary<string, (IReadOnlyList<AudioClip> Clips, Choice Choice)> _groups = [];

    private enum Choice { Given, First, Random }

    public IReadOnlyList<AudioClip> m_sound_door_wood => Clips(Sfx.DoorWood);
    public IReadOnlyList<AudioClip> m_sound_door_grass => Clips(Sfx.DoorGrass);
    public IReadOnlyList<AudioClip> m_sound_door_stone => Clips(Sfx.DoorStone);
    public IReadOnlyList<AudioClip> m_sound_fastforward => Clips(Sfx.FastForward);
    public IReadOnlyList<AudioClip> m_sound_Interactions => Clips(Sfx.Interaction);
    public IReadOnlyList<AudioClip> m_sound_Transport => Clips(Sfx.Transport);

    /// <summary>The source on the scene's object of that name, if there is one.</summary>
    public static AudioSource? SceneSource(string objectName) => Scenes.Find(objectName)?.TryGet<AudioSource>();

    public IReadOnlyList<AudioClip> Clips(string group) => _groups[group].Clips;

    public void AudioPoolSetting()
    {
        foreach (var (name, folder, choice) in GroupTable)
            _groups[name] = (Resources.Clips($"Sounds/{folder}"), choice);
    }

    /// <summary>
    /// Plays one clip of a group over whatever the source is playing. Some groups choose for themselves.
    /// </summary>
    public void PlaySfx(AudioSource audioSource, string strSfx, int iBundleIdx = 0)
    {
        if (GameMgr.getInstance.m_bSoundMute)
            return;
        if (!_groups.TryGetValue(strSfx, out var group))
        {
            Log.Error($"SFX_AudioName Error : {strSfx}");
            return;
        }

        var index = group.Choice switch
        {
            Choice.Random => Engine.Random.Next(RandomVariants),
            Choice.First => 0,
            _ => iBundleIdx,
        };
        if (group.Clips.ElementAtOrDefault(index) is { } clip)
            audioSource.PlayOnce(clip);
    }

    protected override void OnRegistered() => Object.SurvivesSceneLoads = true;
}
