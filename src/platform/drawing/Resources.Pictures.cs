namespace WennasWay.Platform;

public sealed partial class Resources
{
    /// <summary>A picture by its path, or one of a sheet by "path#id".</summary>
    public Picture? Picture(string path) => path.Split('#') is [var sheet, var id]
        ? Remember(path, () => Sheet(sheet).FirstOrDefault(picture => picture.Name == id))
        : Load(path, ".svg", Drawing.Picture.Read);

    /// <summary>The pictures of a sheet, in order.</summary>
    public IReadOnlyList<Picture> Sheet(string path) => Load(path, ".svg", Drawing.Picture.ReadSheet) ?? [];
}
