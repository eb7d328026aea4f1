/*
 * Checks that the committed clips are not stale against their sources, and that a recipe with a
 * fault is refused in words that lead to it. Faulty recipes are written to a temporary content
 * folder, so the real one is only read.
 */
using WennasWay.Tools.Sounds;

namespace WennasWay.Tests.Tools;

/// <summary>The parts of baking sound that need no outside program.</summary>
public sealed class SoundBakerTests : IDisposable
{
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("wennas-way-");

    public void Dispose() => _content.Delete(recursive: true);

    [Fact]
    public void The_committed_clips_were_rendered_from_the_committed_sources() =>
        Assert.Empty(SoundBaker.StaleClips(Repository.ContentFolder));

    [Theory]
    [InlineData("tone hz=440 decya=0.1", "no setting \"decya\"")]
    [InlineData("tone decay=0.1", "needs the setting \"hz\"")]
    [InlineData("gong", "no layer of the kind \"gong\"")]
    public void A_faulty_recipe_is_refused_with_the_clip_and_the_reason(string layer, string reason)
    {
        var sources = _content.CreateSubdirectory("SoundSources").FullName;
        // The clip line is sound, so the refusal must come from the layer. The error names the
        // clip by file and clip, as Bells/00_ding.
        File.WriteAllLines(Path.Combine(sources, "Bells.recipe"), ["clip 00_ding length=0.2 loudness=-20", layer]);

        var error = Assert.Throws<InvalidDataException>(() => SoundBaker.Bake(_content.FullName));

        Assert.Contains("Bells/00_ding", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
