using WennasWay.Tests.Platform;
using static WennasWay.Game.MainUIStatus;
using static WennasWay.Tests.Game.MenuPlay;

namespace WennasWay.Tests.Game;

/// <summary>The rows of the controls screen, each a plate with a picture, words and the keys.</summary>
public sealed class ControlsTests
{
    /// <summary>The smallest share of its size that a line may shrink to, and still be read at a glance.</summary>
    private const float Smallest = 0.85f;

    [Theory]
    [MemberData(nameof(EveryLanguage.BothWays), MemberType = typeof(EveryLanguage))]
    public void Each_row_shows_this_editions_words_clear_of_its_pictures_on_its_plate(string language, bool pc)
    {
        using var game = new GameDriver(pcEdition: pc);
        game.Engine.Settings.Set(SettingKeys.Lang, Language.IndexOf(language));
        game.Relaunch();
        game.ToWorldMap().Open(MenuNames.OptionButton, OPTION);
        game.Open("Control", CONTROL);

        var (frame, texts) = (Shown.Frame(game), game.Engine.Resources.Strings(language));
        var rows = game[MenuNames.ControlPanel].Children.Where(row => row.TryGet<GuiSprite>() is not null).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var shown = row.SelfAndDescendants().Skip(1).Where(piece => piece.IsActive).ToList();
            var words = shown.Where(piece => piece.TryGet<Label>() is not null).ToList();

            // Every row shows keys in the PC edition, and there speaks of them in words of its own.
            var keys = words.Select(label => label.Get<Localizer>().Key).ToList();
            bool OfPc(string key) => texts.Keys.Any(phone => TextKeys.OnPc(phone) == key);
            bool HasPcWords(string key) => texts.ContainsKey(TextKeys.OnPc(key));
            Assert.True(pc ? keys.Any(OfPc) && !keys.Any(HasPcWords) : !keys.Any(OfPc),
                $"{row.Name} shows {string.Join(" and ", keys)} in the {(pc ? "PC" : "phone")} edition");

            var inks = words.Select(label => (label.Get<Label>().Text, Ink: Inked(frame, label))).ToList();
            var pictures = shown.Where(piece => piece.TryGet<GuiSprite>() is not null)
                .Select(picture => (Text: picture.Name, Ink: Shown.InView(picture)));
            var plate = Shown.InView(row);
            foreach (var (text, ink) in inks)
                Assert.True(plate.Intersect(ink) == ink, $"{text} passes its plate: {ink} on {plate}");
            var pieces = inks.Concat(pictures).ToList();
            foreach (var (i, (text, ink)) in pieces.Index())
            {
                foreach (var (other, otherInk) in pieces.Skip(i + 1))
                    Assert.False(ink.Overlaps(otherInk), $"{text} meets {other}");
            }
            foreach (var label in words.Select(word => word.Get<Label>()))
                Assert.True(Shrunk(label) >= Smallest, $"{label.Text} is shrunk to {Shrunk(label):0.00}");
        }
    }

    /// <summary>Where a label's lines leave ink, all together.</summary>
    private static Rect Inked(DrawList frame, SceneObject label)
    {
        var lines = Shown.Lines(frame, label).Select(Ink.Bounds).ToList();
        Assert.NotEmpty(lines);
        return lines.Aggregate((all, line) => new Rect(Vector2.Min(all.Min, line.Min), Vector2.Max(all.Max, line.Max)));
    }

    /// <summary>How much smaller than its size a label's text is laid out, to fit its width.</summary>
    private static float Shrunk(Label label) =>
        label.TextSize.X / new Label { Text = label.Text, Font = label.Font, FontSize = label.FontSize }.TextSize.X;
}
