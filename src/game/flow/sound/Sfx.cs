/*
 * Gives the effect groups their keys and forwards each call to AudioMgr.PlaySfx, which applies the
 * sound switch and the group's own choice of clip. The overloads without a source play on the
 * current scene's effects source. Those that take an enum turn its value into a clip position in
 * the matching bundle.
 */
namespace WennasWay.Game;

/// <summary>The names of the effect groups, and short ways to play one of their clips.</summary>
public static class Sfx
{
    /// <summary>
    /// AudioMgr loads the groups under these same constants, so a key's text can change here alone
    /// without breaking the lookup.
    /// </summary>
    public const string WennaJump = "wennaJump";
    public const string FatherJump = "fatherJump";
    public const string LandRock = "land_rock";
    public const string LandGrass = "land_grass";
    public const string LandMud = "land_mud";
    public const string Bundle = "bundle";
    public const string SpikeMetal = "spike_metal";
    public const string SpikeWood = "spike_wood";
    public const string DoorWood = "door_wood";
    public const string DoorGrass = "door_grass";
    public const string DoorStone = "door_stone";
    public const string Portal = "portal";
    public const string FastForward = "fastforward";
    public const string UiBundle = "ui_bundle";
    public const string Interaction = "interaction";
    public const string Wingflap = "wingfrap";
    public const string Transport = "trans";

    public static void Play(AudioSource source, string group, int index = 0) =>
        AudioMgr.getInstance.PlaySfx(source, group, index);

    public static void Play(AudioSource source, SOUND_LIST sound) => Play(source, Bundle, (int)sound);

    public static void Play(AudioSource source, UI_SOUND_LIST sound) => Play(source, UiBundle, (int)sound);

    /// <summary>Plays on the scene's own effects source, if it has one.</summary>
    public static void Play(string group, int index)
    {
        // A scene without an effects source stays silent, with no error logged.
        if (AudioMgr.Effects is { } source)
            Play(source, group, index);
    }

    /// <summary>
    /// GET_KEY, for example, is 8 and plays the ninth clip of the bundle.
    /// </summary>
    public static void Play(SOUND_LIST sound) => Play(Bundle, (int)sound);

    public static void Play(UI_SOUND_LIST sound) => Play(UiBundle, (int)sound);
}
