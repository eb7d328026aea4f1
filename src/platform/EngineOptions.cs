namespace WennasWay.Platform;

/// <summary>What an engine is given by whoever runs it.</summary>
/// <param name="Resources">The game's content, scenes and templates.</param>
/// <param name="DataFolder">The player's own folder. Nothing is written anywhere else.</param>
public sealed record EngineOptions(Resources Resources, string DataFolder)
{
    public int Seed { get; init; }
    public IHost Host { get; init; } = new HeadlessHost();

    /// <summary>Hears the log from its first line on, with whether each is an error.</summary>
    public Action<string, bool>? LogListener { get; init; }

    /// <summary>Where sound goes; without one the game runs silently.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>Given the desktop's own services, returns the ones to use.</summary>
    public Func<PlatformServices, PlatformServices> Services { get; init; } = local => local;
}
