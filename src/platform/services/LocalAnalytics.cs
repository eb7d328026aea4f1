namespace WennasWay.Platform.Services;

/// <summary>Analytics that stay on the machine, as a log of bounded size.</summary>
internal sealed class LocalAnalytics(Files files, MainThread mainThread) : IAnalytics
{
    private LogFile? _events;

    public void CheckDependencies(Action<bool> done) => mainThread.Post(() => done(true));

    public void EnableCollection() => _events = new LogFile(Path.Combine(files.ServicesFolder, "analytics.log"));

    public void LogEvent(string name) => _events?.Append(name);
}
