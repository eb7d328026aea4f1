/*
 * Checks that the stage check finds a flaw in a route and that the map rules recognise a copied
 * act. The routes are flawed by editing the real route of one built-in stage, so changing that
 * stage or its route can mean new numbers here.
 */
using WennasWay.Tools.Stages;

namespace WennasWay.Tests.Tools;

public sealed class StageCheckTests
{
    private const string Terraces = """
        // Terraces.
        .W..F...^.....^...........@...
        ##########..#######....^...G..
        ##########..##################
        """;

    private static readonly StageId Example = new(1, 2);

    [Theory]
    [InlineData("", "", null)]
    [InlineData("walk 57", "walk 26", "rule 1: .* act 1, his turn, .* she hit the spike at column 30, row 10")]
    [InlineData("walk 36 26", "walk 36", "rule 1: .* act 2, his turn, .* she hit the door at column 62, row 7")]
    [InlineData("jump 7.3", "#", @"rule 1: .* act 2, her run, .* she stalled at column 8\.1, row 5\.9")]
    [InlineData("jump 9.7", "jump", "rule 1: .* act 3, her run, .* she fell")]
    [InlineData(" 18.2 ", " 17.6 ", "rule 2: with her jumps 4 frames early")]
    [InlineData(" 61 66", "", "rule 5: the route misses the photo")]
    public void A_flaw_in_a_route_is_reported_with_its_place(string line, string flawed, string? problem)
    {
        var route = Path.GetTempFileName();
        var sound = File.ReadAllText(Example.RouteFile);
        // Replace throws on an empty search text, so the unflawed case is kept apart. It changes
        // every match, and a text that is no longer in the route changes nothing, which then fails
        // the test for want of a problem.
        File.WriteAllText(route, line == "" ? sound : sound.Replace(line, flawed));
        var check = new StageCheck(Example, [.. Example.Acts.Select(act => act.ReadMap())], route);
        File.Delete(route);

        if (problem is null)
            Assert.Empty(check.Problems);
        else
            Assert.Matches(problem, Assert.Single(check.Problems));
    }

    [Fact]
    public void An_act_that_is_only_shifted_and_dressed_anew_is_a_copy()
    {
        // Drops the comment line, doubles each row's first character to move all by one column,
        // and puts a decoration after the spikes. The second act also gets an extra row below.
        var shifted = string.Join(
            '\n', Terraces.Split('\n').Skip(1).Select(row => $"{row[0]}{row}".Replace("^..", "^3.")));
        ActMap[] others = [new($"{shifted}\n#", new ActId(Example, 2)), new ActId(Example, 3).ReadMap()];
        var problems = MapRules.Problems([new ActMap(Terraces, new ActId(Example, 1))], others);
        Assert.Equal(
            "act 1: rule 7: it is a copy of 1-2_2", Assert.Single(problems, problem => problem.Contains("rule 7")));
    }
}
