/*
 * Checks that the desktop game service answers by callback in a later frame and stores its data in
 * a file, and that the shipped assemblies do not reference the networking libraries.
 */
using System.Reflection;
using WennasWay.Desktop;

namespace WennasWay.Tests.Platform;

public sealed class LocalServicesTests
{
    [Fact]
    public void The_game_service_answers_in_a_later_frame_and_keeps_the_saved_game_in_a_file()
    {
        using var sandbox = new Sandbox();
        var service = sandbox.Engine.Services.Game;
        var game = new SavedGame("Progress");
        List<string> answers = [];

        // The write goes on in the background; what it wrote reads back at once.
        service.Write(game, [1, 2, 3], "", TimeSpan.Zero, written => answers.Add($"wrote {written.Value?.Name}"));
        service.Read(game, read => answers.Add($"read {read.Value?.Length}"));
        Assert.Empty(answers);

        sandbox.Advance();
        // The read was asked for second but answers first, with the three bytes that were just
        // written. The write is reported only after the fixed delay that Files sets.
        Assert.Equal(["read 3"], answers);

        sandbox.Advance(Files.FramesToReport);
        Assert.Equal(["read 3", "wrote Progress"], answers);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(sandbox.Engine.Files.DataFolder, "Services/Progress")));
    }

    [Fact]
    public void Nothing_that_ships_can_reach_a_network()
    {
        string[] networking =
            ["System.Net.Http", "System.Net.Sockets", "System.Net.Requests", "System.Net.WebSockets", "System.Net.Mail"];
        Assembly[] shipped = [typeof(Engine).Assembly, typeof(GameMgr).Assembly, typeof(GameWindow).Assembly];
        // This compares the names of direct references, and only for the three assemblies listed
        // above.
        var referenced = shipped.SelectMany(assembly => assembly.GetReferencedAssemblies()).Select(name => name.Name);
        Assert.Empty(referenced.Intersect(networking));
    }
}
