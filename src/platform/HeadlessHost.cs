/*
 * Stands in for a real machine by keeping state in memory: the setters of IHost only change
 * properties or add to lists, which a caller can read back afterwards. EngineOptions uses one when
 * no other host is given.
 */
using System.Globalization;

namespace WennasWay.Platform;

/// <summary>A machine without a window, which remembers what it was asked to show.</summary>
public sealed class HeadlessHost : IHost
{
    public PlatformKind Platform { get; init; }
    public CultureInfo Language { get; init; } = CultureInfo.InvariantCulture;
    public IReadOnlyList<Resolution> Resolutions { get; init; } = [new(960, 540), new(1280, 720), new(1920, 1080)];
    public Resolution Resolution { get; private set; } = new(1280, 720);
    public bool IsFullScreen { get; private set; }
    public IAndroidActivity? AndroidActivity { get; init; }
    public bool IsTakingText { get; private set; }
    public List<string> OpenedAddresses { get; } = [];
    public List<(string Title, string Message)> Alerts { get; } = [];

    /// <summary>
    /// Takes any size, without checking that Resolutions offers it.
    /// </summary>
    public void SetScreen(Resolution resolution, bool fullScreen) =>
        (Resolution, IsFullScreen) = (resolution, fullScreen);

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void ShowAlert(string title, string message) => Alerts.Add((title, message));

    /// <summary>
    /// Keeps only whether there is an area, not where it lies.
    /// </summary>
    public void SetTextInput(Rect? area) => IsTakingText = area is not null;
}
