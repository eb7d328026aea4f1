/*
 * Keeps volumes between 0 and 1 on reading and on writing, and hands them to the audio engine
 * after a change and after a scene load. The stored screen mode is applied on creation.
 */
namespace WennasWay.Game;

/// <summary>Puts the stored volumes and screen settings of the PC options into effect.</summary>
public sealed class PcSettings : Component
{
    public static float Volume(string key) => Math.Clamp(Engine.Settings.GetFloat(key, fallback: 1), 0, 1);

    public static void SetVolume(string key, float volume)
    {
        Engine.Settings.Set(key, Math.Clamp(volume, 0, 1));
        ApplyVolumes();
    }

    protected override void OnCreate()
    {
        // Subscribed before the early return, so the volumes are applied even if no screen setting
        // is stored.
        Scenes.Loaded += ApplyVolumes;
        var (settings, host) = (Engine.Settings, Engine.Host);
        if (!settings.Has(SettingKeys.Resolution) && !settings.Has(SettingKeys.FullScreen))
            return;

        // The display may have changed since the resolution was chosen.
        var index = settings.Has(SettingKeys.Resolution) ? settings.GetInt(SettingKeys.Resolution) : -1;
        // With 3 resolutions, an index of 3 or the -1 of a missing setting falls back to the
        // host's own resolution.
        var resolution = index >= 0 && index < host.Resolutions.Count ? host.Resolutions[index] : host.Resolution;
        host.SetScreen(resolution, settings.IsOn(SettingKeys.FullScreen));
    }

    private static void ApplyVolumes()
    {
        AudioMgr.Music?.IsMusic = true;
        Engine.Audio.MusicVolume = Volume(SettingKeys.MusicVolume);
        Engine.Audio.EffectsVolume = Volume(SettingKeys.SoundVolume);
    }
}
