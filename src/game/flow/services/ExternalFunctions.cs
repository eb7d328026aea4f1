namespace WennasWay.Game.Vokani;

/// <summary>The game's one way to analytics, push messages, notifications, advertising and store ratings.</summary>
public sealed partial class ExternalFunctions : Singleton<ExternalFunctions>
{
    /// <summary>The analytics client may call back on a thread of its own, where there is no current engine.</summary>
    private readonly Engine _engine = Engine.Current;

    private volatile bool _isAnalyticsInitialized;

    /// <summary>
    /// The facade of the first scene. It is never made on demand: without one, callers skip their call.
    /// </summary>
    public static ExternalFunctions? Instance => instance;

    public bool _showLog { get; init; }
    public bool IsAnalyticsInitialized => _isAnalyticsInitialized;

    private PlatformServices Services => _engine.Services;

    /// <summary>An event from before analytics are ready is dropped.</summary>
    public void LogEvent(string key)
    {
        if (IsAnalyticsInitialized)
            Services.Analytics.LogEvent(key);
    }

    public void LogEvent(int key) => LogEvent(key.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void LogEvent(IEnumerable<string> keys) => keys.ToList().ForEach(LogEvent);

    public void LogEvent(IEnumerable<int> keys) => keys.ToList().ForEach(LogEvent);

    /// <summary>Opens the store's rating dialog, if the store allows that just now.</summary>
    public void OpenStarRate(
        string title, string message, string lowRatingMessage, string highRatingMessage, string postponeButtonText,
        string refuseButtonText, string rateButtonText, string cancelButtonText, string feedbackButtonText)
    {
        if (!Services.Rating.CanRequest)
            return;

        Services.Rating.Request(new RatingTexts(
            title, message, lowRatingMessage, highRatingMessage, postponeButtonText,
            refuseButtonText, rateButtonText, cancelButtonText, feedbackButtonText));
    }

    public void DebugLog(string log)
    {
        if (_showLog)
            _engine.MainThread.Post(() => Log.Info(log));
    }

    protected override void OnRegistered() => Object.SurvivesSceneLoads = true;

    protected override void OnStart()
    {
        _interstitialCounter = InterstitialWaitCount;
        if (Services.Notifications.IsInitialized)
            Engine.Host.ShowAlert("Already Initialized", "Notification module is already initalized.");
        else
            Services.Notifications.Initialize();

        Services.Analytics.CheckDependencies(isAvailable =>
        {
            if (isAvailable && !IsAnalyticsInitialized)
                InitializeAnalytics();
        });
    }

    private static bool IsWebAddress(string text) =>
        Uri.IsWellFormedUriString(text, UriKind.Absolute)
        && new Uri(text) is { Scheme: "http" or "https", Host.Length: > 0 };

    private void InitializeAnalytics()
    {
        DebugLog("Enabling data collection.");
        Services.Analytics.EnableCollection();
        DebugLog("Data collection is on.");

        // The registration token identifies the device, so it is neither kept nor logged.
        Services.Push.Subscribe(
            onMessage: message => _engine.MainThread.Post(() => OnMessageReceived(message)), onToken: _ => { });
        _isAnalyticsInitialized = true;
    }

    private void OnMessageReceived(PushMessage message)
    {
        if (!message.WasOpened)
            return;
        foreach (var (key, value) in message.Data)
        {
            DebugLog($"  {key}: {value}");
            if (key == "url" && IsWebAddress(value))
                Utilities.OpenURL(popup: true, value);
        }
    }
}
