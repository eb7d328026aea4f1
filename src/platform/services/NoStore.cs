namespace WennasWay.Platform.Services;

/// <summary>
/// The desktop has no store behind it: nothing is pushed, notified or advertised, and no rating is asked.
/// </summary>
internal sealed class NoStore : IPushMessages, INotifications, IAdvertising, IStoreRating
{
    public bool IsInitialized { get; private set; }
    public bool CanRequest => false;

    public void Initialize() => IsInitialized = true;

    public bool IsReady(AdKind kind) => false;

    public void Subscribe(Action<PushMessage> onMessage, Action<string> onToken) { }

    public void Schedule(TimeSpan delay, string title, string subtitle, string body) { }

    public void CancelAll() { }

    public void Load(AdKind kind) { }

    public void Show(AdKind kind, Action<bool> closed) { }

    public void Request(RatingTexts texts) { }
}
