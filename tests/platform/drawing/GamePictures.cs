using WennasWay.Platform.Drawing;

namespace WennasWay.Tests.Platform;

/// <summary>Every picture under the content folder: each file, or each symbol of a sheet.</summary>
public static class GamePictures
{
    /// <returns>Each picture with its file, and its name as the game asks for it: "path", or "path#id" in a sheet.</returns>
    public static IEnumerable<(string File, string Name, Picture Picture)> All()
    {
        var resources = Repository.NewResources();
        return
            from file in Directory.EnumerateFiles(Repository.ContentFolder, "*.svg", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(Repository.ContentFolder, file).Replace('\\', '/')
            let path = Path.ChangeExtension(relative, null)
            let sheet = resources.Sheet(path)
            from picture in sheet.Count > 0 ? sheet : [resources.Picture(path)!]
            select (file, sheet.Count > 0 ? $"{path}#{picture.Name}" : path, picture);
    }
}
