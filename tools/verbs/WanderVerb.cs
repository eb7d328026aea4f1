/*
 * Plays one random player for each seed, in parallel, and prints where their frames went. Each
 * seed gets a Wanderer of its own, and an exception out of its play becomes a printed fault, so
 * that the other runs go on. The coverage of all runs, faulty ones too, is then added up by place
 * and phase, and the exit code is 1 if there was a fault.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using WennasWay.Tools.Wander;

namespace WennasWay.Tools;

/// <summary>The verb "wander": sets a random player loose on the game for each of some seeds.</summary>
internal static class WanderVerb
{
    private const double FramesPerHour = 3600 * Clock.FramesPerSecond;

    public static Command Create()
    {
        var first = Number("--seed", "The first player's seed.", usually: 0);
        var players = Number("--players", "How many play, on consecutive seeds.", usually: 1);
        var minutes = Number("--minutes", "The game time that each plays at least.", usually: 10);
        var trace = new Option<bool>("--trace") { Description = "Print every input, and every change of phase." };
        var command = new Command("wander", "Plays at random, in search of faults.") { first, players, minutes, trace };
        command.SetAction(given => Wander(
            Enumerable.Range(given.GetValue(first), given.GetValue(players)),
            given.GetValue(minutes),
            given.GetValue(trace)));
        return command;
    }

    private static Option<int> Number(string name, string description, int usually) =>
        new(name) { Description = description, DefaultValueFactory = _ => usually };

    private static int Wander(IEnumerable<int> seeds, int minutes, bool trace)
    {
        var runs = seeds.AsParallel().Select(seed => Run(seed, minutes, trace)).ToList();
        // Counts are added as long, because a Sum of int throws on overflow. Rows sort by place
        // and then by phase, and comparing enums of different types throws, so all the phases of
        // one place must come from one enum.
        var coverage = runs.SelectMany(run => run.Coverage)
            .GroupBy(entry => entry.Key, entry => (long)entry.Value)
            .Select(frames => (frames.Key.Place, frames.Key.Phase, Frames: frames.Sum()))
            .Order().ToList();
        // A place without a phase gives " 120", which the trim makes "120".
        foreach (var place in coverage.GroupBy(row => row.Place, row => $"{row.Phase} {row.Frames}".TrimStart()))
            Console.WriteLine($"{place.Key}: {string.Join(", ", place)}");

        var (hours, faults) = (coverage.Sum(row => row.Frames) / FramesPerHour, runs.Count(run => !run.IsSound));
        Console.WriteLine($"{hours:F1} hours of game time, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    [SuppressMessage("Design", "CA1031", Justification = "A fault is printed with the command that repeats it.")]
    private static (bool IsSound, IReadOnlyDictionary<Situation, int> Coverage) Run(int seed, int minutes, bool trace)
    {
        // Disposed only after the catch block has run, since that still describes the player's
        // game.
        using var player = new Wanderer(seed);
        if (trace)
            Trace(player);
        try
        {
            player.Wander(TimeSpan.FromMinutes(minutes));
            return (true, player.Coverage);
        }
        catch (Exception fault)
        {
            // The command names no number of players, so the default of 1 replays this seed alone.
            Console.Error.WriteLine($"""
                Fault in frame {player.Frames} of: wander --seed {seed} --minutes {minutes} --trace
                {Fields.Describe(player.Game)}
                {fault}

                """);
            return (false, player.Coverage);
        }
    }

    private static void Trace(Wanderer player)
    {
        var last = "";
        player.Game.Posted += input => Console.WriteLine($"{player.Frames} {input}");
        // The player's watch subscribed earlier, in the constructor, so Frames already includes
        // the frame that is reported here.
        player.Game.Advanced += () =>
        {
            var (place, phase) = Situation.Of(player.Game);
            var engine = player.Game.Engine;
            var now = $"{place} {phase}, time scale {engine.Time.Scale}, pressed {engine.Gui.Selected?.Path}";
            if (now != last)
                Console.WriteLine($"{player.Frames} == {now}");
            last = now;
        };
    }
}
