/*
 * Loads the shipped skeletons and particle effects through Resources, and plays the animations
 * after which a figure should be gone. The loading test finds its files on disk, so a new one is
 * covered without being listed here. The animation test counts draw commands in a sandbox that
 * holds only a camera and the skeleton.
 */
using WennasWay.Tests.Platform;
using WennasWay.Tools;

namespace WennasWay.Tests.Content;

/// <summary>The skeletons and particle effects that ship.</summary>
public sealed class FigureTests
{
    private readonly Resources _resources = Repository.NewResources();

    [Fact]
    public void Every_skeleton_and_effect_loads()
    {
        Assert.All(JsonUnder("Skeletons"), path => Assert.NotEmpty(_resources.Skeleton(path)!.AnimationNames));
        Assert.All(JsonUnder("Particle"), path => Assert.NotNull(_resources.Particles(path)));
    }

    // The game never hides these itself: it leaves them on their last pose.
    [Theory]
    [InlineData("father/Father", "finish")]
    [InlineData("father/Father", "finish_soul")]
    [InlineData("father/Soul", "start_soul")]
    [InlineData("father/Soul", "finish_soul")]
    [InlineData("objects/Switch", "key_get")]
    [InlineData("objects/Switch", "key_get_first")]
    [InlineData("objects/TimeCapsule", "get")]
    [InlineData("objects/Photo", "get")]
    public void What_leaves_or_is_taken_ends_invisible(string figure, string animation)
    {
        using var box = new Sandbox(_resources);
        var skeleton = new Skeleton { DataPath = $"Skeletons/{figure}_SkeletonData" };
        box.Add(new Camera(), skeleton);
        skeleton.Play(animation, loop: false);
        var frame = new DrawList();

        // Something must be drawn early on, or a figure that never showed at all would pass the
        // check below.
        box.Advance(20);
        box.Engine.Draw(frame);
        Assert.NotEqual(0, frame.Commands.Length);

        // The animation does not loop, so by now it should rest on its last pose, which must draw
        // nothing.
        box.Advance(100);
        box.Engine.Draw(frame);
        Assert.Equal(0, frame.Commands.Length);
    }

    /// <summary>
    /// Gives paths as Resources takes them, relative to the content folder and without the
    /// extension.
    /// </summary>
    private static IEnumerable<string> JsonUnder(string folder) => Directory
        .EnumerateFiles(Path.Combine(Repository.ContentFolder, folder), "*.json", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Repository.ContentFolder, file), null));
}
