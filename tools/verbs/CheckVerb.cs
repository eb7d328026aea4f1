/*
 * Chooses the stages, bakes them if they were named, checks them in parallel, and prints a report
 * whose verdict becomes the exit code. Plans are drawn from the paths that the checks recorded, so
 * they come after the checks, and also for stages that failed.
 */
using System.CommandLine;
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>The verb "check": plays the stages' routes, and holds them to the rules in docs/stages.md.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        var stage = new Argument<string?>("stage")
        {
            Description =
                "A stage (3-4) or a chapter (3), which is baked first. Without one, every stage as it was baked.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var plans = new Option<DirectoryInfo>("--plans")
        {
            Description = "Write a PNG of each act here, with both paths.",
        };
        var flights = new Option<bool>("--flights") { Description = "List every jump, bounce and drop." };
        var command = new Command("check", "Plays the routes and checks the rules for stages.")
        {
            stage, plans, flights,
        };
        command.SetAction(given => Check(given.GetValue(stage), given.GetValue(plans), given.GetValue(flights)));
        return command;
    }

    private static int Check(string? chosen, DirectoryInfo? plans, bool flights)
    {
        try
        {
            // "3" picks the whole chapter. "3-4" equals no chapter, so the list stays empty and
            // the text is parsed as a stage, which throws if there is none. Without a choice the
            // list is full, and Parse never sees null.
            var stages = StageId.All.Where(stage => chosen is null || chosen == $"{stage.Chapter}").ToList();
            if (stages.Count == 0)
                stages.Add(StageId.Parse(chosen!));
            if (chosen is not null)
                StageBaker.Bake(StageBaker.Drawn.Where(act => stages.Contains(act.Stage)));

            // All maps are read, even for a single stage, because each act is compared with every
            // other to find copies.
            var maps = StageBaker.Drawn.Select(act => act.ReadMap()).ToList();
            // AsOrdered keeps the report in the order of the stages, whichever check finishes
            // first.
            var checks = stages.AsParallel().AsOrdered()
                .Select(stage => new StageCheck(stage, maps, stage.RouteFile)).ToList();
            if (plans is not null)
                DrawPlans(checks.SelectMany(check => check.Acts), plans);
            return new CheckReport(Console.Out, flights).Print(checks) ? 0 : 1;
        }
        catch (Exception mistake) when (mistake is InvalidDataException or FormatException)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }

    private static void DrawPlans(IEnumerable<ActRecord> acts, DirectoryInfo folder)
    {
        folder.Create();
        foreach (var act in acts)
        {
            using var diagram = new ActDiagram(act);
            diagram.Save(Path.Combine(folder.FullName, $"{act.Map.Id}.png"));
        }
    }
}
