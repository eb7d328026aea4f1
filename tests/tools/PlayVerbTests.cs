using System.Diagnostics;
using WennasWay.Tests.Platform;

namespace WennasWay.Tests.Tools;

public sealed class PlayVerbTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wennas-way-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task Play_on_a_folder_that_a_game_holds_says_so_and_changes_nothing()
    {
        var folder = Path.Combine(_folder.FullName, "player");
        var script = Path.Combine(_folder.FullName, "idle.play");
        File.WriteAllText(script, "wait 10");
        using var game = FolderLock.Take(folder);
        var before = FolderContents.Of(folder);

        var start = new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "WennasWay.Tools.dll"), "play", script, "--data-dir", folder])
        {
            RedirectStandardError = true,
        };
        using var play = Process.Start(start)!;
        var errors = await play.StandardError.ReadToEndAsync();
        await play.WaitForExitAsync();

        Assert.Equal(2, play.ExitCode);
        Assert.Equal($"The game is already running with the folder {folder}.\n", errors);
        Assert.Equal(before, FolderContents.Of(folder));
    }
}
