/*
 * Translates achievements into the string ids of the current engine's game service, and keeps no
 * state of its own, so each query reflects what the service holds at that moment.
 */
namespace WennasWay.Game;

/// <summary>The game's side of the game service's achievements.</summary>
public static class Achievements
{
    public static int UnlockedCount => Enum.GetValues<Achievement>().Count(IsUnlocked);

    private static IGameService Service => Engine.Current.Services.Game;

    /// <summary>
    /// Two digits at least: FirstKey gives "Achievement_01", FirstPhoto "Achievement_14".
    /// </summary>
    public static string IdOf(Achievement achievement) => $"Achievement_{(int)achievement:00}";

    public static bool IsUnlocked(Achievement achievement) => Service.Achievements.Contains(IdOf(achievement));

    public static void Unlock(Achievement achievement) => Service.Unlock(IdOf(achievement));
}
