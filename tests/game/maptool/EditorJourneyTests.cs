/*
 * Plays long sessions through the editor, where faults show only after many steps. One test goes
 * from the start of the game through building, testing, saving, playing and deleting a stage, and
 * ClearHerWay plays both turns for it. Another places an object of each kind and compares the
 * saved text before and after reopening. The last edits at random and checks after each step that
 * the editor's records agree. Each test owns its game and disposes it at the end.
 */
using static WennasWay.Game.PaletteNames;
using static WennasWay.Tests.Game.Editing;

namespace WennasWay.Tests.Game;

public sealed class EditorJourneyTests
{
    [Fact]
    public void A_player_builds_tests_saves_plays_and_deletes_a_stage()
    {
        using var editing = new Editing();
        var game = editing.Game;
        // The game starts outside the editor here, so the test has to work its way through the
        // menus and wait for each screen before it presses the next button.
        game.Run(seconds: 1);
        game.Click(640, 400);
        game.Until(() => GameMgr.getInstance.m_uiStatus == MainUIStatus.WORLD);
        game.Run(seconds: 1);
        editing.Press("RightBottom").Game.Wait(2);
        editing.Press("Tool/Button").Game.Wait(2);

        editing.LayOutEssentials();
        editing.Tool(Traps, "Spike").Click(74);
        // The first click at 79 places the door and the second selects it, which brings up the Key
        // button. The portal below is handled the same way.
        editing.Tool(Doors, "R_Door").Click(79).Click(79).Press("Key").Click(76).Confirm();
        editing.Tool(Doors, "Portal").Click(66).Click(66).Press("PortalBtn(Clone)/Portal").Click(72).Confirm();

        var first = ClearHerWay(editing.Press("Play"));
        // ClearHerWay leaves the test running, so the first press stops it and the second starts a
        // new one.
        var second = ClearHerWay(editing.Press("Play", "Play"));
        // Equal positions in each second show that a test leaves nothing behind that changes the
        // next one.
        Assert.Equal(first, second);

        // The running test has to be stopped before the stage can be saved.
        editing.Press("Play").SaveAs("Cliffs").Press("Menu", "ToList").Game.Wait(2);
        game.Run(seconds: 0.5);
        Assert.Equal("Cliffs", game["MapIcon(Clone)/Name"].Get<Label>().Text);
        editing.Press("Play/Button").Game.Wait(2);
        Assert.Equal(SceneNames.StagePlayer, game.Scene);
        // The path line belongs to play tests in the editor and must not appear when the stage is
        // played from the list.
        Assert.Null(game.Find("DebugLine(Clone)"));
        ClearHerWay(editing);

        editing.Tap(Key.Escape).Game.Run(seconds: 0.5);
        editing.Press("Exit").Game.Until(() => game.Scene == SceneNames.Main);
        game.Run(seconds: 2);
        editing.Tap(Key.Escape).Game.Until(() => GameMgr.getInstance.m_uiStatus == MainUIStatus.WORLD);
        game.Run(seconds: 1);
        editing.Press("RightBottom").Game.Run(seconds: 0.5);
        editing.Press("Trash/Button");
        Assert.Empty(UserStages.List());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_file_with_every_kind_of_object_is_opened_and_saved_unchanged()
    {
        using var editing = NewMap().LayOutEssentials();
        editing.Tool(Players, "Photo").Click(62, 3);
        editing.Tool(Boxes, "HoldingBox").Click(86, Bottom).Tool(Boxes, "R_Box")
            .Click(87, Bottom).Tool(Boxes, "G_Box").Click(88, 8);
        // The first click chooses the box at row 8 and the second sets its target at row 4. A row
        // is half a unit high, so the order is saved at height 2, just as the text in row 6 is at
        // height 1.
        editing.Tool(MoveBox).Click(88, 8).Click(88, 4).Confirm();
        editing.Tool(Doors, "R_Door").Click(79).Click(79).Press("ColorBtn").Press("Hold").Click(76).Confirm();
        editing.Tool(Doors, "G_Door").Click(81).Click(81).Press("Key").Click(77).Confirm();
        editing.Tool(Doors, "Portal").Click(66).Click(66).Press("ColorBtn", "PortalBtn(Clone)/Portal")
            .Click(68).Confirm();
        editing.Tool(Doors, "TimeCapsule").Click(69);
        editing.Tool(Traps, "Spike").Click(70).Click(70).Press("RotateBtn").Press("RevivalBtn");
        editing.Tool(Traps, "Spring").Click(71).Click(71).Press("RotateBtn");
        editing.Tool(TopDecos, "TopDeco6").Click(72).Tool(Props, "InteractionProp3").Click(73);
        editing.Tool(Texts).Click(65, 6).Type("50% there").Press("Text/Marker").Tap(Key.SecondPointer);
        editing.SaveAs("all");
        var saved = Entries(UserStages.Read("all.txt")!);
        // END is used as the number of kinds, so a kind added to the enum fails here until this
        // test places one.
        Assert.Equal((int)OBJECT_ID.END, saved.DistinctBy(entry => entry.Split(' ')[0]).Count());
        // The second set must lie within the first, so the entries listed here must all be in the
        // file, while others may be there too. Columns are half a unit apart: the portals at 66
        // and 68 are saved at 3 and 4, and each ends in the index of its partner. A switch made
        // with Hold ends in H, one made with Key in N.
        Assert.Subset(saved.ToHashSet(), new HashSet<string>
        {
            "FLOOR 13/-4.5$0%H", "MOVEORDER 14/2$0%G", "R_SWITCH 8/-3.5$0%H", "G_SWITCH 8.5/-3.5$0%N",
            "R_DOOR 9.5/-3.5$16%RGBA(0.769, 0.996, 0.282, 1.000)",
            "PORTAL 3/-3.5$portal_green#1", "PORTAL 4/-3.5$portal_green#0",
            "SPIKE 5/-3.5$90%R", "SPRING 5.5/-3.5$90", "TOP_DECO 6/-3.5$6", "INTERACTION_PROP 6.5/-3.5$3",
            "TEXTFLOAT 2.5/1$50% there%MT", "BOX 0/-4$0", "BOX 0.5/-4$1",
        });

        editing.Game.Edit("all.txt");
        // The play test started and stopped in between must not leak into the second save.
        editing.Press("Play", "Play").SaveAs("again");

        Assert.Equal(saved, Entries(UserStages.Read("again.txt")!));
        // The door's cells are worked out again on opening. With nothing above it, it reaches from
        // the street up to the top of the grid, 16 cells.
        Assert.Equal(16, editing.Editor.m_listObjects.Single(tag => tag.m_objID == OBJECT_ID.G_DOOR).m_iIdx.Count);
        editing.AssertInStep();
        Assert.Empty(editing.Game.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_editing_keeps_everything_in_step_and_saves_what_opens_again(int seed)
    {
        using var editing = NewMap().LayOutEssentials();
        // The seed fixes the whole run, so a failing case can be repeated. Adding or removing a
        // draw changes all the steps after it.
        var (game, random) = (editing.Game, new Random(seed));
        for (var step = 0; step < 1500; step++)
        {
            var (column, row) = (random.Next(66, 80), random.Next(9, StageGrid.Rows));
            // Looked up anew in each step, because the small buttons come and go with the
            // selection.
            var offered = game.Engine.Scenes.FindAll<HitArea>()
                .Where(area => area.Object.Name == "MiniBtnSprite").Select(area => area.Object.Path).ToList();
            // Doors is listed twice to be drawn twice as often as the others.
            var group = random.GetItems([Players, Boxes, Doors, Doors, Traps, MoveBox, Texts, TopDecos], 1)[0];
            // A group without a sub-palette gives null, and the tool is then chosen without an
            // entry.
            var entries = game[group].FindChild("SubPalette")?.Children.Skip(1).Select(entry => entry.Name).ToList();
            // When small buttons are on offer, three steps in four press one, since links would
            // otherwise seldom be carried through. Among the other steps a plain click is the most
            // frequent, and a play test is tried only in steps divisible by ten. The second press
            // of Play depends on whether the first really started a test, because an incomplete
            // map is refused.
            _ = random.Next(16) switch
            {
                _ when offered.Count > 0 && random.Next(4) > 0 => editing.Press(offered[random.Next(offered.Count)]),
                0 or 1 => editing.Tool(group, entries?[random.Next(entries.Count)]),
                2 => editing.Point(column, row).Tap(random.GetItems([Key.Q, Key.E, Key.Escape, Key.D3, Key.D4], 1)[0]),
                3 or 4 => editing.Point(column, row).Tap(Key.SecondPointer),
                5 => editing.Sweep(column, column + random.Next(-3, 4), row),
                6 when step % 10 == 0 => editing.Press("Play").Press(editing.Editor.m_bNowPlaying ? ["Play"] : []),
                _ => editing.Click(column, row),
            };
            editing.AssertInStep();
        }

        // Escape drops a link that is still open. The random steps may have erased the runner,
        // guardian or goal, without which saving is refused, so they are put back outside the
        // columns used above.
        editing.Tap(Key.Escape).Tool(Players, "Runner").Click(57, 0).Tool(Players, "Guardian").Click(58, 0);
        editing.Tool(Players, "R_Goal").Click(59, 0).SaveAs("random");
        var edited = editing.Map;
        game.Edit("random.txt");
        Assert.Equal(edited, editing.Map);
        editing.AssertInStep();
    }

    /// <summary>Plays both turns, with him walking right, and returns where he was each second.</summary>
    private static List<Vector2> ClearHerWay(Editing editing)
    {
        // Her turn runs by itself up to the wait for him, and only then can the second turn be
        // started.
        editing.StartTurn().Await(PLAYER_STATUS.FLASHBACK).Await(PLAYER_STATUS.FATHER_WAIT).StartTurn();
        List<Vector2> way = [];
        for (var second = 0; second < 14; second++)
        {
            editing.Game.Run(seconds: 1, Key.Right);
            way.Add(Act.Current.Father.Position);
        }
        // After 14 seconds his turn is still going on, so the caller has to stop the test or leave
        // the stage.
        Assert.Equal(PLAYER_STATUS.GUARDIAN, CurrentStage.Phase);
        Assert.True(Act.Current.Daughter.Position.X > Act.Current.Goal[Names.Goal].Position.X);
        return way;
    }
}
