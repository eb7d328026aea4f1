/*
 * Plays one stage route from a seed, samples it as lines of text, and compares whole runs.
 */
using WennasWay.Tools.Stages;

namespace WennasWay.Tests.Game;

public sealed class RepeatabilityTests
{
    [Fact]
    public async Task The_same_seed_and_script_give_the_same_run_even_side_by_side()
    {
        // Seed 1 runs twice and seed 2 once, side by side, so state shared between games could
        // show as a difference.
        var runs = await Task.WhenAll(new[] { 1, 1, 2 }.Select(seed => Task.Run(() => Record(seed))));

        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    /// <summary>Every half second of a stage: the fields, and a digest of what is drawn where.</summary>
    private static List<string> Record(int seed)
    {
        using var game = new GameDriver(options => options with { Seed = seed });
        var (record, frame) = (new List<string>(), new DrawList());
        game.Advanced += () =>
        {
            if (game.Engine.Time.Frame % 30 != 0)
                return;
            game.Engine.Draw(frame);
            // HashCode is seeded afresh for each process, so digests compare only within one test
            // run.
            var digest = new HashCode();
            foreach (var command in frame.Commands)
                digest.Add((command.Area, command.ToView, command.Tint));
            record.Add($"{Fields.Describe(game)} {digest.ToHashCode()}");
        };
        game.PlayRoute(new StageId(1, 2));
        return record;
    }
}
