namespace WennasWay.Tools;

/// <summary>
/// The working tree that the tools were built in. They read its content, so a change there needs no build.
/// </summary>
public static class Repository
{
    private const string Solution = "WennasWay.slnx";

    public static string Root { get; } = FindRoot();
    public static string ContentFolder { get; } = Path.Combine(Root, "content");
    public static string RoutesFolder { get; } = Path.Combine(Root, "tests", "routes");

    /// <summary>
    /// The working tree's content, for one game or one look at it. Each has its own, since what one asks for and finds
    /// missing is not the business of the next.
    /// </summary>
    public static Resources NewResources() => Catalog.Create(ContentFolder);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Solution)))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds {Solution}.");
    }
}
