using System.CommandLine;
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>The verb "shots": a PNG of each screen, and of each stage in her look and in his.</summary>
internal static class ShotsVerb
{
    private const int LastActOfFinale = 3;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var command = new Command("shots", "Writes a screenshot of every screen and stage.") { folder };
        command.SetAction(given => Shoot(given.GetRequiredValue(folder)));
        return command;
    }

    private static int Shoot(DirectoryInfo folder)
    {
        // Scripts name their shots from the working directory.
        folder.Create();
        Environment.CurrentDirectory = folder.FullName;

        var failures = StageId.Routed.Count(stage => !Try(() => ShootStage(stage))) + (Try(ShootScreens) ? 0 : 1);
        return failures == 0 ? 0 : 1;
    }

    private static void ShootScreens()
    {
        using var game = new GameDriver();
        new ScriptRunner(game, Console.Out).RunFile(Path.Combine(Repository.Root, "tools", "shots", "screens.play"));
    }

    private static void ShootStage(StageId stage)
    {
        using var game = new GameDriver();
        var hers = new TellingMoment(game, () => StageView.Phase == PLAYER_STATUS.RUNNER && !AreTogether());
        var his = new TellingMoment(game, () => StageView.Phase == PLAYER_STATUS.GUARDIAN || AreTogether());
        game.PlayRoute(stage);

        using var screen = new HiddenScreen();
        foreach (var (moment, look) in new[] { (hers, "daughter"), (his, "father") })
        {
            if (moment.Best is { } frame)
                screen.SavePng(frame, $"{stage}-{look}.png");
        }
    }

    /// <summary>In the finale he has no turn of his own. He walks beside her until its last act.</summary>
    private static bool AreTogether() =>
        StageView.Phase == PLAYER_STATUS.RUNNER && CurrentStage.IsFinale && StageView.ActNumber < LastActOfFinale;

    private static bool Try(Action shoot)
    {
        try
        {
            shoot();
            return true;
        }
        catch (ScriptException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }
}
