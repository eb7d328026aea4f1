/*
 * Gives the names that settings are stored under. The strings are what ties a saved value to the
 * code, so changing one leaves the player's old value unread.
 */
namespace WennasWay.Game;

/// <summary>The keys of the settings store.</summary>
public static class SettingKeys
{
    /// <summary>The number of launches.</summary>
    public const string PlayTime = "playTime";

    /// <summary>
    /// Sound and Music hold 1 for on, the reverse of the manager's mute members.
    /// </summary>
    public const string Sound = "Sound";
    public const string Music = "Music";
    /// <summary>
    /// The string, not the constant's name, is what the store knows.
    /// </summary>
    public const string Cloud = "iCloud";
    public const string SkinName = "SkinName";
    public const string AllClear = "AllClear";
    public const string RatePopUp = "RatePopUp";
    public const string RateMainCounter = "RateMainConter";
    /// <summary>
    /// Holds an index into Language.All, so reordering that list changes the language of saved
    /// settings.
    /// </summary>
    public const string Lang = "Lang";
    public const string AlbumNoti = "AlbumNoti";
    public const string GetPhotoCount = "GetPhotoCount";
    public const string FatherJumpCount = "FatherJumpCount";
    public const string SpikeRemoveCount = "SpikeRemoveCount";
    public const string GetKeyCount = "GetKeyCount";
    public const string SoundVolume = "SoundVolume";
    public const string MusicVolume = "MusicVolume";
    public const string FullScreen = "FullScreen";
    public const string Resolution = "Resolution";

    /// <summary>Set when an album page, counted from 0, is complete.</summary>
    public static string PhotoAllCollected(int page) => $"PhotoAllCollected{page}";
}
