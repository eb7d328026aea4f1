using System.Globalization;

namespace WennasWay.Platform;

/// <summary>What the engine asks of the machine that it runs on.</summary>
public interface IHost
{
    PlatformKind Platform => PlatformKind.Desktop;

    /// <summary>The language that the player's system is set to.</summary>
    CultureInfo Language { get; }

    /// <summary>The sizes that the display offers, smallest first. Never empty.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    Resolution Resolution { get; }
    bool IsFullScreen { get; }

    /// <summary>The activity that the game runs in, on Android only.</summary>
    IAndroidActivity? AndroidActivity => null;

    void SetScreen(Resolution resolution, bool fullScreen);

    /// <summary>Opens an address in the system's browser or mail program.</summary>
    void OpenAddress(string address);

    void ShowAlert(string title, string message);

    /// <summary>Starts typing in an area of the view, beside which an input method may open; null ends it.</summary>
    void SetTextInput(Rect? area);
}

/// <summary>The kinds of system that differ in where an application keeps its files.</summary>
public enum PlatformKind { Desktop, Android, Ios }

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height);
