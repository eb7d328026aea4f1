namespace WennasWay.Platform.Services;

/// <summary>A record of what players do.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether the service is available. The answer comes later, on any thread.</summary>
    void CheckDependencies(Action<bool> done);

    void EnableCollection();

    void LogEvent(string name);
}
