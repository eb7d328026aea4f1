/*
 * Checks the translations against the English texts, and the keys that the menus use against the
 * table. The first test runs once per language and also makes sure that its font can draw the
 * texts; the second opens real menus and collects their Localizer keys.
 */
using System.Text.RegularExpressions;

namespace WennasWay.Tests.Content;

public sealed partial class StringTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    private readonly Resources _resources = Repository.NewResources();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_key_is_in_every_language_with_the_same_placeholders_and_a_glyph_for_every_character(
        string language)
    {
        var (english, texts) = (_resources.Strings("English"), _resources.Strings(language));
        var font = _resources.Font(FontPaths.Of(Language.FontAt(Language.IndexOf(language))))!;

        // Comes first, because the lookup of the English text below needs each key to exist there.
        // Sorting makes the order in the tables irrelevant.
        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(texts, entry =>
        {
            Assert.Equal(Placeholders(english[entry.Key]), Placeholders(entry.Value));
            // A line break needs no glyph, so it is checked as a space. Runes keep a surrogate
            // pair together as one character.
            Assert.DoesNotContain(
                entry.Value.Replace('\n', ' ').EnumerateRunes(), character => !font.Covers(character));
        });
    }

    [Theory]
    [InlineData(SceneNames.Main, false)]
    [InlineData(SceneNames.Main, true)]
    [InlineData(SceneNames.SelectStage, false)]
    public void Every_key_that_a_menu_asks_for_exists(string scene, bool pcEdition)
    {
        using var game = new GameDriver(pcEdition: pcEdition);
        game.Engine.Scenes.LoadNow(scene);
        game.Wait();
        // Opened so that its keys are collected along with those of the scene.
        AchievementsScreen.Open();

        // An empty key asks for no text and is left out.
        var keys = game.Engine.Scenes.FindAll<Localizer>().Select(localizer => localizer.Key).Where(key => key != "");
        Assert.Empty(keys.Except(_resources.Strings("English").Keys));
    }

    /// <summary>
    /// Sorted, so a translation may reorder them: "{0} of {1}" matches "{1}: {0}". Repeats count,
    /// so using one twice where English has it once fails.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Takes in all between the braces, so a format such as "{0:00}" must match too.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
