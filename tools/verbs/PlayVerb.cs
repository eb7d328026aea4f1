/*
 * Turns the command line of "play" into one scripted run and its exit code. The action hands the
 * parsed options to a method that takes the lock of the given folder, starts a game on those
 * options and has a script runner work through the file, writing to standard output. Each way of
 * ending becomes 0, 1 or 2, and what went wrong goes to standard error.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;

namespace WennasWay.Tools;

/// <summary>The verb "play": runs the real game on a script, with no window and as fast as it can.</summary>
internal static class PlayVerb
{
    private const int Passed = 0;
    private const int Failed = 1;
    private const int Crashed = 2;

    public static Command Create()
    {
        var script = new Argument<FileInfo>("script") { Description = "A file of commands, one a line." };
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The player's folder. A temporary one by default.",
        };
        var seed = new Option<int>("--seed") { Description = "The seed of everything random." };
        var pcEdition = new Option<bool>("--pc-edition") { Description = "Run the PC edition, with its cursor menus." };
        var command = new Command("play", "Runs the game on a script, with no window.")
        {
            script, dataDir, seed, pcEdition,
        };
        command.SetAction(given => Play(
            given.GetRequiredValue(script), given.GetValue(dataDir), given.GetValue(seed), given.GetValue(pcEdition)));
        return command;
    }

    [SuppressMessage("Design", "CA1031", Justification = "A crash is printed, and ends the run with its own code.")]
    private static int Play(FileInfo script, DirectoryInfo? dataDir, int seed, bool pcEdition)
    {
        try
        {
            // A folder of its own is fresh, and no other game knows it; one that it is given, another may be using.
            using var folder = dataDir is null ? null : FolderLock.Take(dataDir.FullName);
            // Declared after the lock and so disposed before it: a given folder stays locked until
            // the game has gone.
            using var game = new GameDriver(
                options => options with
                {
                    Seed = seed,
                    DataFolder = dataDir?.FullName ?? options.DataFolder,
                    LogListener = Log.PrintErrors,
                },
                pcEdition);
            new ScriptRunner(game, Console.Out).RunFile(script.FullName);
            return Passed;
        }
        catch (ScriptException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // A FormatException is not printed as the cause, but it still counts as one below, so
            // that run ends with 2.
            if (failure.InnerException is { } cause and not FormatException)
                Console.Error.WriteLine(cause);
            // A failure with nothing beneath it ends with 1, and one with an inner exception with
            // 2.
            return failure.InnerException is null ? Failed : Crashed;
        }
        catch (FolderLockException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return Crashed;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return Crashed;
        }
    }
}
