/*
 * Pins how a map drawn in text becomes the string entries of a stage, which mistakes in a map are
 * refused, and that the baked acts match their maps. The tests parse small maps in memory, except
 * for the first, which reads the map of each drawn act.
 */
using WennasWay.Tools.Stages;

namespace WennasWay.Tests.Tools;

public sealed class ActMapTests
{
    [Fact]
    public void Every_baked_act_is_up_to_date_with_its_map() =>
        Assert.DoesNotContain(StageBaker.Drawn, act => !StageBaker.IsUpToDate(act.ReadMap()));

    [Fact]
    public void A_map_becomes_the_entries_that_the_game_loads()
    {
        // A column is half a unit wide and a row half a unit high, with the bottom row at y -4. So
        // the W in column 0 of the middle row lands at 0/-3.5, and the @ in column 11 of the
        // bottom row at 5.5/-4.
        var stage = ActMap.Parse("""
            // One of everything.
            ".'.&.B.#*O.m
            WFxab.BAO(.3G
            ##.^.=.~.T.@#

            x = hold B
            """, new ActId(new StageId(3, 2), 1));

        Assert.Equal(("0/-3.5", "0.5/-3.5", "6/-3.5", "5.5/-4", "13"),
            (stage.m_Runner, stage.m_Guardian, stage.m_Goal, stage.m_Photo, stage.m_strWidthOfThisMap));
        Assert.Equal(["0/-4$0", "0.5/-4$2", "4/-3$10", "6/-4$3"], stage.m_listBox);
        // The count fits five cells of floor below each of the three boxes in the bottom row: 3 *
        // 5 = 15, the last at -4 - 5 * 0.5 = -6.5.
        Assert.Equal((15, "6/-6.5$3%B"), (stage.m_listFloor.Count, stage.m_listFloor[^1]));
        Assert.Equal(["3/-3.5$2", "3.5/-3.5$1"], stage.m_listR_Door.Select(door => door.Split('%')[0]));
        // The number after $ is the door's place in the list above, not its letter: b and x work
        // B, which comes first, so they carry 0, and a carries 1.
        Assert.Equal(["1/-3.5$0%H", "1.5/-3.5$1%N", "2/-3.5$0%N"], stage.m_listR_Switch);
        Assert.Equal(["1.5/-4$0%N", "4.5/-3$270%R"], stage.m_listSpikes);
        Assert.Equal(["2.5/-4$0", "4.5/-3.5$90"], stage.m_listSprings);
        Assert.Equal(["1", "0"], stage.m_listPortals.Select(portal => portal.Split('#')[1]));
        Assert.Equal(
            ["0/-3$3-02_01_F01%F", "1/-3$3-02_01_F02%T", "2/-3$wennasWay%F", "6/-3$3-02_01_F03%MF"],
            stage.m_listTextFloats);
        Assert.Equal(["4.5/-4", "5.5/-3.5$3", "3.5/-4$0"],
            [.. stage.m_listTimeballs, .. stage.m_listTopDecos, .. stage.m_listInteractionProps]);
    }

    [Fact]
    public void A_story_line_between_boxes_leaves_no_hole()
    {
        // The quote mark in the lower row counts twice, as a text and as a fifth box beside the
        // four drawn ones.
        var stage = ActMap.Parse("WF'.G\n##'##");
        Assert.Equal((5, 2), (stage.m_listBox.Count, stage.m_listTextFloats.Count));
    }

    [Theory]
    [InlineData("// Idea\nWF?G\n####", "line 2, column 3: '?'")]
    [InlineData("WF.G\n#W##", "line 2, column 2: There is a 'W' already")]
    [InlineData("WF..\n####", "There is no 'G'")]
    [InlineData("WFaG\n####", "line 1, column 3: There is no door 'A'")]
    [InlineData("WFA.AG\n######", "line 1, column 5: Door 'A'")]
    [InlineData("WFOG\n####", "line 1, column 3: Portal 'O'")]
    [InlineData("WF*G\n##.#", "line 1, column 3: A revival spike")]
    [InlineData(".WFG\n.###", "line 2, column 2: An act begins")]
    [InlineData("WFG\n###\nx = lever", "line 3: A legend line")]
    public void A_mistake_is_reported_with_its_place(string map, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => ActMap.Parse(map)).Message);
}
