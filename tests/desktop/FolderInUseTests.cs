using System.Diagnostics;
using WennasWay.Tests.Platform;

namespace WennasWay.Tests.Desktop;

public sealed class FolderInUseTests
{
    /// <summary>
    /// Gives the focus to the one visible window that has no class, as a game's alert has none. The search finds the
    /// screen's root first, which has none either.
    /// </summary>
    private const string FocusAlert = "search --onlyvisible --maxdepth 1 --class ^$ windowfocus --sync %2";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [DisplayFact]
    public async Task A_second_game_on_a_folder_in_use_says_so_and_changes_nothing_and_after_a_kill_a_game_starts_there()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display.Name, sound: false);
        first.AwaitFirstFrame();
        var before = AwaitStill(first.DataFolder);

        using (var second = new GameProcess(display.Name, sound: false, dataFolder: first.DataFolder))
        {
            CloseAlertWithReturn(display, second.Process);
            Assert.Equal(1, second.Process.ExitCode);
            Assert.Equal($"The game is already running with the folder {first.DataFolder}.\n", await second.ErrorOutput);
        }
        Assert.Equal(before, FolderContents.Of(first.DataFolder));
        Assert.False(first.Process.HasExited);

        // A kill gives the game no chance to let go of the folder: the system does.
        first.Process.Kill();
        await first.Process.WaitForExitAsync();
        File.Delete(Path.Combine(first.DataFolder, "Data", "game.log"));
        using var next = new GameProcess(display.Name, sound: false, dataFolder: first.DataFolder);
        next.AwaitFirstFrame();
    }

    [DisplayFact]
    public async Task A_game_whose_lock_is_not_a_plain_file_says_so_at_once_and_changes_nothing()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("wennas-way-");
        var lockPath = Path.Combine(folder.FullName, "lock");
        try
        {
            // A game that opened it for reading would wait for a writer, with no window and no word.
            using var pipe = new Pipe(lockPath);
            var before = FolderContents.Of(folder.FullName);

            using (var game = new GameProcess(display.Name, sound: false, dataFolder: folder.FullName))
            {
                CloseAlertWithReturn(display, game.Process);
                Assert.Equal(1, game.Process.ExitCode);
                var refusal = $"The game cannot lock its folder, because {lockPath} is not a plain file.\n";
                Assert.Equal(refusal, await game.ErrorOutput);
            }
            Assert.Equal(before, FolderContents.Of(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// What the folder holds once it has stayed the same for a second, as a first launch writes for a while. A listing
    /// in which a file went before it could be read, as a draft does when it is renamed into place, is one more change.
    /// </summary>
    private static IReadOnlyList<string> AwaitStill(string folder)
    {
        var waited = Stopwatch.StartNew();
        var last = Listing(folder);
        while (true)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var now = Listing(folder);
            if (now is not null && last is not null && now.SequenceEqual(last))
                return now;
            Assert.True(waited.Elapsed < Patience, "The game kept writing.");
            last = now;
        }
    }

    private static IReadOnlyList<string>? Listing(string folder)
    {
        try
        {
            return FolderContents.Of(folder);
        }
        catch (IOException gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static void CloseAlertWithReturn(VirtualDisplay display, Process game)
    {
        var waited = Stopwatch.StartNew();
        while (!display.TryDo(FocusAlert))
        {
            Assert.False(game.HasExited, "The game ended without an alert.");
            Assert.True(waited.Elapsed < Patience, "No alert appeared.");
            Thread.Sleep(100);
        }
        display.Do("key Return");
        Assert.True(game.WaitForExit(Patience), "Return did not close the alert.");
    }
}
