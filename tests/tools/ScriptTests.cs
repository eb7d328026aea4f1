namespace WennasWay.Tests.Tools;

public sealed class ScriptTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_script_waits_compares_and_includes_files_from_its_own_folder()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_game.DataFolder, "scripts")).FullName;
        File.WriteAllText(Path.Combine(folder, "inner.play"), "until frame >= 10.5\r\nexpect frame == 11");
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
        var failure = Assert.Throws<ScriptException>(() => _game.Play($"wait 1\n{line}"));

        Assert.Contains($"line 2: {line}", failure.Message);
        Assert.Equal(isCondition, failure.InnerException is null);
    }
}
