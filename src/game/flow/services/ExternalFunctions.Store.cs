/*
 * Shows advertisements and passes notifications on to the platform services. The three Show
 * methods start the same coroutine, Advertise, which loads an advertisement, waits until it is
 * ready and then shows it. IsStartAdvertise is raised there and lowered by the closing callback,
 * and ShowRewardedVideo reads it to refuse a second video.
 */
using System.Net.NetworkInformation;

namespace WennasWay.Game.Vokani;

// Advertising and local notifications.
public sealed partial class ExternalFunctions
{
    public const int InterstitialWaitCount = 2;

    private int _interstitialCounter;

    /// <summary>
    /// Tells only that some network interface is up; no server is contacted.
    /// </summary>
    public static bool IsInternetReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>An advertisement covers the game.</summary>
    public bool IsStartAdvertise { get; private set; }

    public void ShowRewardedVideo(Action<RewardAdResult> advertiseResult)
    {
        if (IsStartAdvertise)
            advertiseResult(RewardAdResult.Cancel);
        else
            Run(Advertise(AdKind.RewardedVideo,
                watched => advertiseResult(watched ? RewardAdResult.Complete : RewardAdResult.Skip)));
    }

    /// <summary>Shows one on every <see cref="InterstitialWaitCount"/>th call.</summary>
    public void ShowInterstitial()
    {
        // OnStart sets the counter to 2, so the first call after it already shows one (3 is not
        // below 2). From then on it counts 1, skipped, and 2, shown.
        if (++_interstitialCounter < InterstitialWaitCount)
            return;
        _interstitialCounter = 0;
        Run(Advertise(AdKind.Interstitial));
    }

    public void ShowBanner() => Run(Advertise(AdKind.Banner));

    public void ScheduleNotification(float seconds, string title, string subtitle, string body) =>
        Services.Notifications.Schedule(TimeSpan.FromSeconds(seconds), title, subtitle, body);

    public void CancelNotifications() => Services.Notifications.CancelAll();

    private IEnumerable<Wait> Advertise(AdKind kind, Action<bool>? closed = null)
    {
        Services.Advertising.Load(kind);
        while (!Services.Advertising.IsReady(kind))
            yield return Wait.Step;

        // Set before Show, so that a callback arriving during Show still has the last word. A
        // banner leaves the game uncovered and the flag false.
        IsStartAdvertise = kind != AdKind.Banner;
        Services.Advertising.Show(kind, watched =>
        {
            IsStartAdvertise = false;
            closed?.Invoke(watched);
        });
    }
}
