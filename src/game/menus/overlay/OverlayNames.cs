/*
 * Holds the strings by which the overlay's objects are found, as FastForwardBtn finds its streaks.
 * A constant and its string can differ, as Hints and "FatherWaitPanel" do, so a search for an
 * object's name has to go by the string.
 */
namespace WennasWay.Game;

/// <summary>The names of the overlay's objects.</summary>
public static class OverlayNames
{
    public const string PausePanel = "PausePanel";
    public const string Caption = "StageInfoPanel";
    public const string Hints = "FatherWaitPanel";
    public const string StartHint = "PlayStartPanel";
    public const string FadePanel = "UIFadePanel";
    public const string Cover = "Cover";
    public const string LoadingMark = "LoadingPanel";
    public const string PhotoNotice = "InfoPanel";
    public const string FastForwardTint = "FastForwardPanel";
    public const string FastForwardStreaks = "Streaks";
    public const string SidePanel = "SidePanel";
    public const string Pause = "Pause";
    /// <summary>
    /// This can be a constant only because Names.DontMove is one too, and a change there renames
    /// both buttons that use it.
    /// </summary>
    public const string PauseButton = $"Sprite_{Names.DontMove}";
    public const string FastForward = "FastForward";
    public const string FastForwardButton = $"FastForward_{Names.DontMove}";
    public const string TryFather = "TryFather";
    public const string ChapterTitle = "ChptTitle", StageNumber = "StageNumber", StageTitle = "StageTitle";
}
