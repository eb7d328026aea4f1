namespace WennasWay.Platform.Services;

/// <summary>Messages sent to the device.</summary>
public interface IPushMessages
{
    /// <summary>The handlers may be called on any thread.</summary>
    void Subscribe(Action<PushMessage> onMessage, Action<string> onToken);
}

/// <summary>A pushed message, and whether the player opened it from its notification.</summary>
public sealed record PushMessage(bool WasOpened, IReadOnlyList<KeyValuePair<string, string>> Data);

/// <summary>Notifications that the device shows by itself.</summary>
public interface INotifications
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Shows a notification later, and then raises the application's badge number by one.</summary>
    void Schedule(TimeSpan delay, string title, string subtitle, string body);

    void CancelAll();
}

/// <summary>The kinds of advertisement.</summary>
public enum AdKind { Banner, Interstitial, RewardedVideo }

/// <summary>A source of advertisements.</summary>
public interface IAdvertising
{
    void Load(AdKind kind);

    bool IsReady(AdKind kind);

    /// <summary><paramref name="closed"/> is told whether it was watched to its end.</summary>
    void Show(AdKind kind, Action<bool> closed);
}

/// <summary>The store's request for a rating.</summary>
public interface IStoreRating
{
    bool CanRequest { get; }

    void Request(RatingTexts texts);
}

/// <summary>The words of the rating dialog.</summary>
public sealed record RatingTexts(
    string Title, string Message, string LowRatingMessage, string HighRatingMessage,
    string Postpone, string Refuse, string Rate, string Cancel, string Feedback);
