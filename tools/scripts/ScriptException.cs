namespace WennasWay.Tools;

/// <summary>A script stopped at a line: on a condition that failed or, with an inner exception, on that.</summary>
public sealed class ScriptException(string message, Exception? cause = null) : Exception(message, cause);
