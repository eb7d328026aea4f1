/*
 * Checks the map editor's tools by driving them through simulated clicks and keys, then reading
 * the editor's object list, the saved text of the map and the hint labels. The calls chain on one
 * Editing helper, and their order matters: a tool is chosen first, a click places or selects, and
 * a link stands only once it is confirmed. The Links and Interruptions tables are crossed by
 * Replacements into the cases of the test on replaced links, and a second test reuses Links alone.
 */
using static WennasWay.Game.OBJECT_ID;
using static WennasWay.Game.PaletteNames;
using static WennasWay.Tests.Game.Editing;

namespace WennasWay.Tests.Game;

public sealed class EditingTests : IDisposable
{
    private const string SameTool = "the same tool";

    /// <summary>How each link is made: its owner, at column 72, then the first step of a link from it.</summary>
    private static readonly Dictionary<string, (Func<Editing, Editing> Owner, Func<Editing, Editing> Begin, int Row)>
        Links = new()
        {
            ["key"] = (e => e.Tool(Doors, "R_Door").Click(72), e => e.Click(72).Press("Key"), Street),
            ["exit"] = (
                e => e.Tool(Doors, "Portal").Click(72), e => e.Click(72).Press("PortalBtn(Clone)/Portal"), Street),
            ["move order"] = (e => e.Tool(Boxes, "Box").Click(72, 5), e => e.Tool(MoveBox).Click(72, 5), 5),
        };

    /// <summary>What may happen while a replacement waits for its confirmation, and whether it then stands.</summary>
    private static readonly Dictionary<string, (Func<Editing, Editing> Act, bool KeepsNew)> Interruptions = new()
    {
        ["save"] = (e => e.SaveAs("links"), true),
        ["play"] = (e => e.Press("Play", "Play"), true),
        ["Q"] = (e => e.Point(57, 3).Tap(Key.Q), true),
        ["E"] = (e => e.Point(57, 3).Tap(Key.E), true),
        ["Escape"] = (e => e.Tap(Key.Escape), false),
        ["another tool"] = (e => e.Tool(Traps), false),
        [SameTool] = (e => e.Tool(MoveBox).Confirm(), true),
    };

    /// <summary>
    /// The test framework builds a new instance of the class for each case and disposes it
    /// afterwards, so each case starts on its own new map and Dispose ends that game.
    /// </summary>
    private readonly Editing _editing = NewMap();

    /// <summary>Only move orders have a palette button of their own to be chosen again.</summary>
    public static TheoryData<string, string> Replacements()
    {
        var cases = new TheoryData<string, string>();
        foreach (var link in Links.Keys)
        {
            // Keys and exits are started from a button on their owner, so choosing the same tool
            // again is left out for them. That makes 6 + 6 + 7 = 19 cases.
            foreach (var interruption in Interruptions.Keys.Where(name => name != SameTool || link == "move order"))
                cases.Add(link, interruption);
        }
        return cases;
    }

    public void Dispose() => _editing.Dispose();

    /// <summary>
    /// Goes through the grid index, so the result is a whole column even though positions are in
    /// world units.
    /// </summary>
    private static int Column(SceneObject obj) => GridMgr.ColumnOf(GridMgr.GetGridIdx(obj.Position));

    [Fact]
    public void Boxes_take_their_tiles_from_their_neighbours_and_floors_from_the_bottom_row()
    {
        // Three boxes side by side get 8 for the left end, 1 for the middle and 9 for the right
        // end. The lone box on the bottom row gets 3, and the five floors come from that box
        // alone.
        _editing.Tool(Boxes, "Box").Sweep(70, 72, row: 5).Click(70, Bottom);
        Assert.Equal([8, 1, 9, 3], Tiles());
        Assert.Equal(5, _editing.All(FLOOR).Count);

        // Erasing the middle box leaves two boxes without neighbours, so both change to 10.
        // Erasing the bottom box must take its five floors with it.
        _editing.Tap(Key.D4).Click(71, 5).Click(70, Bottom);
        Assert.Equal([10, 10], Tiles());
        Assert.Empty(_editing.All(FLOOR));

        IEnumerable<int> Tiles() => _editing.All(BOX).Select(box => box.Get<BoxMaptool>().m_iSpriteIdx);
    }

    [Fact]
    public void A_door_fills_its_gap_has_one_switch_and_takes_it_along_when_erased()
    {
        // The boxes in rows 10 and 6 leave rows 9, 8 and 7 free. One click in row 8 must make a
        // door that covers all three.
        _editing.Tool(Boxes, "Box").Click(70, 10).Click(70, 6).Tool(Doors, "R_Door").Click(70, 8);
        Assert.Equal([9, 8, 7], _editing.Editor.m_listObjects[^1].m_iIdx.Select(GridMgr.RowOf));

        // The second click, on 66, moves the unconfirmed switch instead of adding one. The later
        // hold switch then replaces the confirmed key switch, so exactly one remains and it is of
        // the hold kind.
        _editing.Click(70, 8).Press("Key").Click(65).Click(66).Confirm()
            .Click(70, 8).Press("Hold").Click(67).Confirm();
        Assert.True(Assert.Single(_editing.All(R_SWITCH)).Get<Switch>().m_bThisIsHoldDoor);

        // Row 7 is not the cell where the door was placed, which shows that any covered cell
        // erases the whole door. Only the two boxes may remain, so the switch must be gone too.
        _editing.Tap(Key.D4).Click(70, 7);
        Assert.Equal([BOX, BOX], _editing.Editor.m_listObjects.Select(tag => tag.m_objID));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.D2)]
    public void A_cancelled_link_leaves_nothing_and_the_next_starts_clean(Key cancel)
    {
        // The first two clicks place portals, and the third, on an occupied cell, selects the
        // first one so that its button appears. The link is then cancelled after its far end has
        // been shown at column 63.
        _editing.Tool(Doors, "Portal").Click(60).Click(70).Click(60)
            .Press("PortalBtn(Clone)/Portal").Click(63).Tap(cancel);
        Assert.Equal(2, _editing.All(PORTAL).Count);
        // Neither the marking of the chosen cell nor the small buttons may outlive the cancelled
        // link.
        Assert.Null(_editing.Game.Find(Names.BoxBorder));
        Assert.Empty(_editing.Game[MiniButtons.GroupName].Children);

        _editing.Tap(Key.D3).Click(70).Press("PortalBtn(Clone)/Portal").Click(73).Confirm();
        var portals = _editing.All(PORTAL);
        // The portals are listed as placed: columns 60, 70 and 73. The cancelled one has no
        // partner, and the other two name each other.
        Assert.Equal([null, portals[2], portals[1]], portals.Select(portal => portal.Get<Portal>().m_objOwner));

        // Erasing one end must clear the reference in the other. The list was taken before the
        // erasing, so its third entry is still the portal at column 73.
        _editing.Tap(Key.D4).Click(70);
        Assert.Null(portals[2].Get<Portal>().m_objOwner);
    }

    [Theory]
    [MemberData(nameof(Replacements))]
    public void A_confirmed_link_stays_until_its_replacement_is_confirmed(string link, string interruption)
    {
        var (owner, begin, row) = Links[link];
        var (act, keepsNew) = Interruptions[interruption];
        // The first link runs from column 72 to 67 and is confirmed. The second runs from 72 to 69
        // and is still open when the interruption comes.
        begin(owner(_editing.LayOutEssentials())).Click(67, row).Confirm();
        act(begin(_editing).Click(69, row));

        // Columns may have shifted since, but not the distance between a link's two ends.
        var tags = _editing.Editor.m_listObjects;
        // Floors are left out because they can have an owner as well without being links.
        var links = tags.FindAll(tag => tag.m_objID != FLOOR && tag.Owner is not null);
        // An exit counts twice, since each of its two portals has the other as owner.
        Assert.Equal(link == "exit" ? 2 : 1, links.Count);
        // The distance tells which link survived: 72 - 67 = 5 for the old one, 72 - 69 = 3 for the
        // replacement.
        Assert.All(links, tag => Assert.Equal(keepsNew ? 3 : 5, Math.Abs(Column(tag.Owner!) - Column(tag.m_Object))));
        // Catches an old half that was switched off while its replacement was open and not
        // switched on again.
        Assert.All(tags, tag => Assert.True(tag.m_Object.Active));
        _editing.AssertInStep();

        // Saving once more shows that the interrupted link left the map in a state that can still
        // be saved, and that the file holds what the editor holds.
        _editing.SaveAs("after");
        Assert.Equal("Save Colmplete!", _editing.LastMessage);
        Assert.Equal(_editing.Map, Entries(UserStages.Read("after.txt")!));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("exit")]
    public void A_replacement_may_take_the_cell_of_the_half_it_replaces(string link)
    {
        var (owner, begin, row) = Links[link];
        begin(owner(_editing.LayOutEssentials())).Click(67, row).Confirm();
        // Column 67 still belongs to the confirmed link when the replacement moves there from 69.
        // The cell must count as free for it, so the distance ends at 5 again.
        begin(_editing).Click(69, row).Click(67, row).Confirm();

        var links = _editing.Editor.m_listObjects.FindAll(tag => tag.m_objID != FLOOR && tag.Owner is not null);
        Assert.Equal(link == "exit" ? 2 : 1, links.Count);
        Assert.All(links, tag => Assert.Equal(5, Math.Abs(Column(tag.Owner!) - Column(tag.m_Object))));
        _editing.AssertInStep();
    }

    [Fact]
    public void Columns_shift_only_where_nothing_is_lost()
    {
        // Q would remove column 71 with its box, so it does nothing. Each E pushes that box one
        // column right, to 73, and the last Q removes an empty column, which leaves it at 72.
        _editing.Tool(Boxes, "Box").Sweep(70, 71, Bottom).Point(71, 3).Tap(Key.Q).Tap(Key.E).Tap(Key.E).Tap(Key.Q);
        // A column is half a unit wide, so 0 and 1 are two columns apart. With the gap between
        // them both boxes have the lone bottom tile, 3.
        Assert.Equal(["BOX 0/-4$3", "BOX 1/-4$3"], _editing.Map.Take(2));
        _editing.AssertInStep();

        _editing.Game.Click(1250, 629);
        // A box in the last column has nowhere to go, so a push from column 140 must be refused as
        // a whole.
        _editing.Click(StageGrid.Columns - 1, 4);
        var before = _editing.Map;
        _editing.Point(140, 4).Tap(Key.E);
        Assert.Equal(3, _editing.All(BOX).Count);
        Assert.Equal(before, _editing.Map);
    }

    [Theory]
    [InlineData(Key.D1, Players)]
    [InlineData(Key.D2, Boxes)]
    [InlineData(Key.D3, Doors)]
    [InlineData(Key.D4, Eraser)]
    public void A_number_key_chooses_its_palette_and_explains_the_tool_as_a_click_does(Key key, string palette)
    {
        _editing.Tool(palette).Point(70, 5).Game.Wait();
        var (tool, clicked) = (_editing.Editor.m_CurPref, Hint());
        // Another palette is chosen in between, so that the tool and hint found after the key
        // press must come from that key.
        _editing.Tool(Traps).Point(70, 5).Game.Wait();
        var other = Hint();

        _editing.Tap(key);
        Assert.Equal((tool, clicked), (_editing.Editor.m_CurPref, Hint()));
        // Guards the comparison above: a hint that never changed would pass it as well.
        Assert.NotEqual(other, clicked);

        (string, string) Hint() => (Label("Hint/Name"), Label("Hint/Text"));
        string Label(string path) => _editing.Game[path].Get<Label>().Text;
    }

    [Fact]
    public void Keys_typed_into_a_field_do_not_work_the_editor()
    {
        _editing.Tool(Boxes, "Box").Click(70).Click(72).Press(MapToolMgr.MapNameInput);
        var before = _editing.Map;
        // Outside a field these keys would insert a column, choose the eraser and move the camera.
        // While the name field has the focus, none of that may happen.
        _editing.Point(71, 5).Tap(Key.E).Tap(Key.D4).Game.Run(seconds: 0.5, Key.D);
        Assert.Equal(before, _editing.Map);
        Assert.Equal((EditorTool.Box, 0), (_editing.Editor.m_CurPref, CurrentStage.Camera.Position.X));

        // Return leaves the field, and the same key now moves the camera. Without this step the
        // test would also pass if the keys were dead.
        _editing.Tap(Key.Return).Game.Run(seconds: 0.5, Key.D);
        Assert.Equal(1, CurrentStage.Camera.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_keyboard_stays_on_from_one_field_to_the_next()
    {
        _editing.Tool(Texts).Click(70, 8).Type("line").Press(MapToolMgr.MapNameInput);
        // Leaving the first field must not switch text input off after the second has switched it
        // on.
        Assert.True(((HeadlessHost)_editing.Game.Engine.Host).IsTakingText);
    }

    [Fact]
    public void A_press_takes_the_entry_that_it_ends_on_and_leaves_nothing_over_the_grid()
    {
        // Doors is chosen again without naming an entry, so the click at 64 must still place the
        // time capsule picked earlier. Columns 60 to 70 inclusive give the 11 boxes.
        _editing.Tool(Doors, "TimeCapsule").Tool(Boxes).Sweep(60, 70, Bottom).Tool(Doors).Click(64);

        Assert.Equal((11, 1), (_editing.All(BOX).Count, _editing.All(Timeball).Count));
    }
}
