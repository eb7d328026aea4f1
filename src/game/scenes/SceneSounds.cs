namespace WennasWay.Game;

/// <summary>The objects that a scene is heard through, under the names that <see cref="AudioMgr"/> finds.</summary>
internal static class SceneSounds
{
    public static SceneObject MenuMusic() => Music("Sounds/Music/menu");

    public static SceneObject Music(string clip) => Looping(AudioMgr.MusicObject, clip);

    public static SceneObject Ambience(string clip) => Looping(AudioMgr.AmbienceObject, clip);

    public static SceneObject Effects() => new(AudioMgr.EffectsObject, new AudioSource());

    private static SceneObject Looping(string name, string clip) =>
        new(name, new AudioSource { Clip = Engine.Current.Resources.Clip(clip), Loop = true });
}
