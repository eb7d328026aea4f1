/*
 * Runs the play verb of the built tools as a process of its own, on a player's folder that is
 * held, unlockable or read-only. Each test first brings the folder into its state, then starts the
 * process through Play and judges it by its exit code, its error output and what is on disk. The
 * refusals share AssertRefused, which compares the whole temporary tree before and after.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using WennasWay.Tests.Platform;

namespace WennasWay.Tests.Tools;

[SupportedOSPlatform("linux")]
public sealed class PlayVerbTests : IDisposable
{
    private readonly DirectoryInfo _parent = Directory.CreateTempSubdirectory("wennas-way-");
    private readonly string _script;

    public PlayVerbTests()
    {
        _script = Path.Combine(_parent.FullName, "idle.play");
        File.WriteAllText(_script, "wait 10");
    }

    /// <summary>A player's folder, in one of its own, so that a game could make both.</summary>
    private string Folder => Path.Combine(_parent.FullName, "home", "player");

    /// <summary>
    /// The test framework makes a new instance for each test and disposes it afterwards, so no test
    /// sees another's folder.
    /// </summary>
    public void Dispose() => _parent.Delete(recursive: true);

    [Fact]
    public async Task Play_on_a_folder_that_a_game_holds_says_so_and_changes_nothing()
    {
        // Taken before AssertRefused looks at the tree, so what the lock itself creates belongs to
        // the state that must not change. It is held until the awaited play has ended.
        using var game = FolderLock.Take(Folder);

        await AssertRefused($"The game is already running with the folder {Folder}.");
    }

    [Fact]
    public async Task Play_on_a_folder_whose_lock_cannot_be_held_says_so_and_changes_nothing()
    {
        var lockPath = Path.Combine(Folder, "lock");
        // A folder where the lock file belongs. This call makes the folders above it as well.
        Directory.CreateDirectory(lockPath);

        await AssertRefused($"The game cannot lock its folder, because {lockPath} is a folder, not a file.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Play_where_the_system_keeps_no_lock_says_so_and_leaves_what_it_found(bool folderIsThere)
    {
        // In the other case neither the player's folder nor its parent exists, and the comparison
        // would show either one being made.
        if (folderIsThere)
            Directory.CreateDirectory(Folder);

        await AssertRefused(
            $"The game cannot lock its folder, because {Path.Combine(Folder, "lock")} cannot be locked on this system.",
            ("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", "1"));
    }

    [Fact]
    public async Task Play_on_a_folder_that_cannot_be_written_plays_to_the_end()
    {
        Directory.CreateDirectory(Folder);
        // The folder must exist by now, because its mode is read here. The protection is lifted
        // when the method ends, before Dispose deletes the tree.
        using var readOnly = new WriteProtection(Folder);

        var (exitCode, _) = await Play();

        Assert.Equal(0, exitCode);
        Assert.Empty(FolderContents.Of(Folder));
    }

    /// <summary>
    /// Plays, and expects the refusal in one line and the code for faults, with nothing made or changed, the times of
    /// the folders included.
    /// </summary>
    private async Task AssertRefused(string refusal, params (string Name, string Value)[] environment)
    {
        var before = FolderContents.Of(_parent.FullName);

        var (exitCode, errors) = await Play(environment);

        Assert.Equal(2, exitCode);
        Assert.Equal(refusal + "\n", errors);
        Assert.Equal(before, FolderContents.Of(_parent.FullName));
    }

    private async Task<(int ExitCode, string Errors)> Play(params (string Name, string Value)[] environment)
    {
        var tools = Path.Combine(AppContext.BaseDirectory, "WennasWay.Tools.dll");
        var start = new ProcessStartInfo("dotnet", [tools, "play", _script, "--data-dir", Folder])
        {
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var play = Process.Start(start)!;
        // Read to the end before waiting for the exit: a process that fills the pipe while nobody
        // reads it would never end.
        var errors = await play.StandardError.ReadToEndAsync();
        await play.WaitForExitAsync();
        return (play.ExitCode, errors);
    }
}
