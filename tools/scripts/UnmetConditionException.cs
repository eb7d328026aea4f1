namespace WennasWay.Tools;

/// <summary>An "until" ran out of time, or an "expect" was false.</summary>
internal sealed class UnmetConditionException(string message) : Exception(message);
