namespace WennasWay.Platform.Storage;

/// <summary>The game's messages.</summary>
public sealed class Log
{
    /// <summary>Raised for every line, with whether it is an error.</summary>
    public event Action<string, bool>? Written;

    public int ErrorCount { get; private set; }

    /// <summary>A listener that repeats the errors on the console.</summary>
    public static void PrintErrors(string line, bool isError)
    {
        if (isError)
            Console.Error.WriteLine($"error: {line}");
    }

    public void Info(string message) => Written?.Invoke(message, false);

    public void Error(string message)
    {
        ErrorCount++;
        Written?.Invoke(message, true);
    }
}
