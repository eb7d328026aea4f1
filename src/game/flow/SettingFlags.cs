namespace WennasWay.Game;

/// <summary>The settings store holds a switch as the number 1 or 0.</summary>
public static class SettingFlags
{
    public static bool IsOn(this Settings settings, string key) => settings.GetInt(key) == 1;

    public static void Switch(this Settings settings, string key, bool on) => settings.Set(key, on ? 1 : 0);
}
