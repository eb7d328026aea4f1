/*
 * Checks each language's table against the English keys and its own font.
 */
namespace WennasWay.Tests.Game;

public sealed class StringTablesTests
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.All.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_and_a_glyph_for_each_character(int index)
    {
        using var game = new GameDriver();
        var (language, resources) = (Language.All[index], game.Engine.Resources);
        var texts = resources.Strings(language.Name);
        var font = resources.Font(FontPaths.Of(language.Font))!;

        // Sorted keys catch a missing text as well as one too many.
        Assert.Equal(resources.Strings("English").Keys.Order(), texts.Keys.Order());
        // Line breaks need no glyph, and runes keep surrogate pairs whole.
        Assert.All(texts.Values.SelectMany(text => text.Split('\n')),
            line => Assert.DoesNotContain(line.EnumerateRunes(), character => !font.Covers(character)));
    }
}
