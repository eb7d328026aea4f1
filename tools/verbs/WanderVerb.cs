using System.CommandLine;
using WennasWay.Tools.Wander;

namespace WennasWay.Tools;

/// <summary>The verb "wander": sets a random player loose on the game for each of some seeds.</summary>
internal static class WanderVerb
{
    private const double FramesPerHour = 3600 * Clock.FramesPerSecond;

    public static Command Create()
    {
        var first = new Option<int>("--seed") { Description = "The first player's seed." };
        var count = new Option<int>("--players") { Description = "How many play, on consecutive seeds.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "The game time that each plays.", DefaultValueFactory = _ => 10 };
        var trace = new Option<bool>("--trace") { Description = "Print every input, and every change of scene or phase." };
        var command = new Command("wander", "Plays at random, in search of faults.") { first, count, minutes, trace };
        command.SetAction(given => Wander(
            Enumerable.Range(given.GetValue(first), given.GetValue(count)), given.GetValue(minutes), given.GetValue(trace)));
        return command;
    }

    private static int Wander(IEnumerable<int> seeds, int minutes, bool trace)
    {
        var runs = seeds.AsParallel().Select(seed => Run(seed, minutes, trace)).ToList();
        var frames = runs.SelectMany(run => run.Coverage).GroupBy(entry => entry.Key, entry => (long)entry.Value).ToList();
        foreach (var place in frames.GroupBy(situation => situation.Key.Place).OrderBy(place => place.Key))
        {
            var phases = place.OrderBy(situation => situation.Key.Phase).Select(situation => $"{situation.Key.Phase} {situation.Sum()}");
            Console.WriteLine($"{place.Key}: {string.Join(", ", phases).TrimStart()}");
        }

        var faults = runs.Count(run => !run.IsSound);
        Console.WriteLine($"{frames.Sum(situation => situation.Sum()) / FramesPerHour:F1} hours of game time, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    private static (bool IsSound, IReadOnlyDictionary<Situation, int> Coverage) Run(int seed, int minutes, bool trace)
    {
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
        player.Game.Advanced += () =>
        {
            var (situation, engine) = (Situation.Of(player.Game), player.Game.Engine);
            var now = $"{situation.Place} {situation.Phase}, time scale {engine.Time.Scale}, pressed {engine.Gui.Selected?.Path}";
            if (now != last)
                Console.WriteLine($"{player.Frames} == {last = now}");
        };
    }
}
