namespace WennasWay.Platform.Storage;

/// <summary>The game's messages.</summary>
public sealed class Log
{
    /// <summary>Raised for every line, with whether it is an error.</summary>
    public event Action<string, bool>? Written;

    public int ErrorCount { get; private set; }

    public void Info(string message) => Written?.Invoke(message, false);

    public void Error(string message)
    {
        ErrorCount++;
        Written?.Invoke(message, true);
    }
}
