/*
 * Runs scripts against a game without leaving the test process and checks their effects, the state
 * they print and the way they fail. Each test has its own driver, disposed afterwards, whose data
 * folder also holds the scripts and stages that a test writes. A ScriptRunner gets a writer where
 * output is to be read, while failing lines go straight through the driver's Play.
 */
using System.Text.Json;
using WennasWay.Tools.Stages;

namespace WennasWay.Tests.Tools;

public sealed class ScriptTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_script_waits_compares_and_includes_files_from_its_own_folder()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_game.DataFolder, "scripts")).FullName;
        // Frames are whole numbers, so waiting for 10.5 stops at 11. The Windows line ending is
        // part of the test: it must not cling to the number or the command.
        File.WriteAllText(Path.Combine(folder, "inner.play"), "until frame >= 10.5\r\nexpect frame == 11");
        // The wait and the tap together bring the game to frame 5, and the included file takes it
        // on to 11, which the printed state must show. The include gives a bare file name, so it
        // has to be found beside outer.play and not in the working directory.
        File.WriteAllText(Path.Combine(folder, "outer.play"), """
            # A comment, and a blank line.

            wait 3   # frames
            tap 7
            expect frame == 5
            include inner.play
            expect scene != Loading
            state
            """);
        var output = new StringWriter();

        new ScriptRunner(_game, output).RunFile(Path.Combine(folder, "outer.play"));

        Assert.StartsWith("""{"frame":11,"scene":"Main","opened":11,"photos":0,"achievements":0,""", output.ToString());
    }

    [Fact]
    public void What_one_game_finds_missing_is_not_counted_against_the_next()
    {
        // Asking for a picture that does not exist is what would put it among those not found.
        Assert.Null(_game.Engine.Resources.Picture("Sprites/No/Such"));

        using var next = new GameDriver();

        Assert.DoesNotContain(next.Engine.Resources.NotFound, asked => asked.Path == "Sprites/No/Such");
    }

    [Theory]
    [InlineData("expect frame > 1", true)]
    [InlineData("until scene == Nowhere", true)]
    [InlineData("expect frames > 1", false)]
    [InlineData("expect frame > soon", false)]
    [InlineData("tap 12", false)]
    [InlineData("point \"No/Such\"", false)]
    [InlineData("dance", false)]
    public void A_failure_names_its_line_and_tells_a_false_condition_from_a_fault(string line, bool isCondition)
    {
        // One good line comes first, so the reported line number has to be counted. After it the
        // frame is not above 1, which makes the first condition false.
        var failure = Assert.Throws<ScriptException>(() => _game.Play($"wait 1\n{line}"));

        Assert.Contains($"line 2: {line}", failure.Message);
        // A false condition has no inner exception. A fault, such as an unknown field, a value
        // that is no number or an unknown command, carries its cause as one.
        Assert.Equal(isCondition, failure.InnerException is null);
    }

    [Fact]
    public void A_script_opens_a_users_stage_or_a_built_in_one_and_states_every_field()
    {
        // The stage is written through the engine's own files before the script opens it by name.
        _game.Engine.Files.Replace(UserStages.PathOf("mine.stg"), StageFile.Write(ActMap.Parse("""
            .W....F....G.
            #############
            """)));
        var output = new StringWriter();

        new ScriptRunner(_game, output).Run("""
            user "mine.stg"
            until startPanel == 0.8
            state
            stage 1-3
            until startPanel == 0.8
            state
            """);

        // Each state command prints one line of JSON, so the first line is the user's stage and
        // the second the built-in one.
        var states = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Fields).ToList();
        Assert.Equal(2, states.Count);
        var (user, builtIn) = (states[0], states[1]);
        string[] names =
        [
            "frame", "scene", "menu", "phase", "chapter", "stage", "act", "opened", "photos", "achievements",
            "restarts", "timeScale", "startPanel", "daughter.x", "daughter.y", "father.x", "father.y", "errors",
        ];
        Assert.All(names, name => Assert.True(user.ContainsKey(name) && builtIn.ContainsKey(name), name));

        Assert.Equal(("StagePlayer", "WENNA_WAIT", 1, JsonValueKind.Null), (user["scene"].GetString(),
            user["phase"].GetString(), user["act"].GetInt32(), user["menu"].ValueKind));
        // W and F stand five columns apart in the map, at half a unit each: 5 * 0.5 = 2.5.
        Assert.Equal(2.5, user["father.x"].GetDouble() - user["daughter.x"].GetDouble(), 0.01);
        Assert.Equal(user["daughter.y"].GetDouble(), user["father.y"].GetDouble(), 0.1);
        Assert.Equal((1, 3, 0, 0), (builtIn["chapter"].GetInt32(), builtIn["stage"].GetInt32(),
            builtIn["restarts"].GetInt32(), builtIn["errors"].GetInt32()));
    }

    private static Dictionary<string, JsonElement> Fields(string state) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(state)!;
}
