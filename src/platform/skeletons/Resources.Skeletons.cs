/*
 * Loads skeleton files by path, with SkeletonReader resolving their sheets through these
 * resources.
 */
namespace WennasWay.Platform;

public sealed partial class Resources
{
    public SkeletonData? Skeleton(string path) => Load(path, ".json", file => SkeletonReader.Read(file, this));
}
