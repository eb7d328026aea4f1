namespace WennasWay.Tools.Pictures;

/// <summary>Every picture under the content folder, each file or each symbol of a sheet, at the size shown.</summary>
public static class GamePictures
{
    /// <summary>The title's backdrop, which is the first picture that the game paints.</summary>
    public const string Title = "Sprites/Menu/Title";

    /// <summary>Her run's view is the nearest that the camera usually comes.</summary>
    private const float WorldScale = View.Height / (2 * CamMoveMgr.RunSize * Image.UnitsPerWorldUnit);

    private const float GuiScale = View.Height / GuiRoot.Height;

    private static readonly string[] InGui =
        ["Sprites/Menu/", "Sprites/Gui", "Sprites/Editor", "Sprites/speed_streaks", "Sprites/icon"];

    /// <summary>Each picture at the size that it is shown at in a window of 1280 x 720, in her run or GUI.</summary>
    /// <param name="resources">What reads the pictures to find them and their extents.</param>
    public static IEnumerable<GamePicture> All(Resources resources) =>
        from file in Directory.EnumerateFiles(Repository.ContentFolder, "*.svg", SearchOption.AllDirectories)
        let relative = Path.GetRelativePath(Repository.ContentFolder, file).Replace('\\', '/')
        let path = Path.ChangeExtension(relative, null)
        let sheet = resources.Sheet(path)
        let scale = InGui.Any(path.StartsWith) ? GuiScale : WorldScale
        from picture in sheet.Count > 0 ? sheet : [resources.Picture(path)!]
        select new GamePicture(
            sheet.Count > 0 ? $"{path}#{picture.Name}" : path, GamePicture.PixelsAt(picture.Bounds, scale));
}
