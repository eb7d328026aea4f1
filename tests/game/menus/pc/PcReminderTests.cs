using WennasWay.Tests.Platform;

namespace WennasWay.Tests.Game;

/// <summary>The reminders under the PC edition's start hint, each a sentence with a key's picture in it.</summary>
public sealed class PcReminderTests
{
    /// <summary>Columns of the view that stay clear of ink on either side of the key.</summary>
    private const int Clearance = 5;

    /// <summary>The most columns between the key and the words beside it, for the two to read as one sentence.</summary>
    private const int Farthest = 36;

    [Theory]
    [MemberData(nameof(EveryLanguage.BothWays), MemberType = typeof(EveryLanguage))]
    public void The_key_stands_clear_in_the_gap_of_its_sentence_and_all_of_it_on_its_plate(string language, bool his)
    {
        using var game = Play.OnPc(language);
        if (his)
            game.Start().Await(PLAYER_STATUS.FATHER_WAIT);
        game.Driver.Until(() => UIManager.getInstance.StartHint.Alpha == UIManager.Shown);

        var reminder = game.Driver[$"Reminders_PC/{(his ? Names.HisLook : Names.HerLook)}"];
        var sentence = reminder[PC_TutorialLabel.Sentence];
        var key = Shown.InView(reminder[PC_TutorialLabel.KeyCap]);
        var plate = Shown.InView(reminder["Plate"]);
        var ink = Ink.Columns(Shown.Drawn(Shown.Frame(game.Driver), sentence));
        var (left, right) = ((int)MathF.Floor(key.Min.X), (int)MathF.Ceiling(key.Max.X));

        var text = sentence.Get<Label>().Text;
        var underKey = ink.AsSpan()[(left - Clearance)..(right + Clearance)];
        Assert.False(underKey.Contains(true), $"ink under the key: {text}");
        var (before, after) = (Array.LastIndexOf(ink, true, left), Array.IndexOf(ink, true, right));
        Assert.True(before >= 0 || after >= 0);
        Assert.True(before < 0 || left - before <= Farthest, $"{left - before} columns before the key: {text}");
        Assert.True(after < 0 || after - right <= Farthest, $"{after - right} columns after the key: {text}");
        Assert.InRange(Math.Min(Array.IndexOf(ink, true), key.Min.X), plate.Min.X, plate.Max.X);
        Assert.InRange(Math.Max(Array.LastIndexOf(ink, true), key.Max.X), plate.Min.X, plate.Max.X);
    }
}
