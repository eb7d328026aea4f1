namespace WennasWay.Platform.Services;

/// <summary>The services around the game. Alerts and links are the <see cref="IHost"/>'s.</summary>
public sealed record PlatformServices(
    IGameService Game,
    IAnalytics Analytics,
    IPushMessages Push,
    INotifications Notifications,
    IAdvertising Advertising,
    IStoreRating Rating)
{
    /// <summary>Services that keep everything in the player's folder, and send nothing anywhere.</summary>
    internal static PlatformServices Local(Files files, MainThread mainThread)
    {
        var none = new NoStore();
        return new(
            new LocalGameService(files, mainThread), new LocalAnalytics(files, mainThread), none, none, none, none);
    }
}
