namespace WennasWay.Tools.Pictures;

/// <summary>How many times each part is measured.</summary>
/// <param name="Launches">Fresh processes that paint the first picture.</param>
/// <param name="TitleRuns">Times that the title's backdrop is read and painted large.</param>
/// <param name="Passes">Times that every picture is read and painted.</param>
public sealed record Repeats(int Launches, int TitleRuns, int Passes);
