namespace WennasWay.Platform.Services;

/// <summary>A web page shown for the game. On the desktop the system's browser shows it.</summary>
public sealed class WebView : Component
{
    /// <summary>The pixels left free around the page, where it is shown inside the window.</summary>
    public int Margin { get; init; }

    public void Show(string address) => Engine.Host.OpenAddress(address);
}
