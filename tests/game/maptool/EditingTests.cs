using static WennasWay.Game.OBJECT_ID;
using static WennasWay.Game.PaletteNames;
using static WennasWay.Tests.Game.Editing;

namespace WennasWay.Tests.Game;

public sealed class EditingTests : IDisposable
{
    private readonly Editing _editing = NewMap();

    public void Dispose() => _editing.Dispose();

    [Fact]
    public void Boxes_take_their_tiles_from_their_neighbours_and_floors_from_the_bottom_row()
    {
        _editing.Tool(Boxes, "Box").Sweep(70, 72, row: 5).Click(70, Bottom);
        Assert.Equal([8, 1, 9, 3], Tiles());
        Assert.Equal(5, _editing.All(FLOOR).Count);

        _editing.Tap(Key.D4).Click(71, 5).Click(70, Bottom);
        Assert.Equal([10, 10], Tiles());
        Assert.Empty(_editing.All(FLOOR));

        IEnumerable<int> Tiles() => _editing.All(BOX).Select(box => box.Get<BoxMaptool>().m_iSpriteIdx);
    }

    [Fact]
    public void A_door_fills_its_gap_has_one_switch_and_takes_it_along_when_erased()
    {
        _editing.Tool(Boxes, "Box").Click(70, 10).Click(70, 6).Tool(Doors, "R_Door").Click(70, 8);
        Assert.Equal([9, 8, 7], _editing.Editor.m_listObjects[^1].m_iIdx.Select(GridMgr.RowOf));

        _editing.Click(70, 8).Press("Key").Click(65).Click(66).Confirm()
            .Click(70, 8).Press("Hold").Click(67).Confirm();
        Assert.True(Assert.Single(_editing.All(R_SWITCH)).Get<Switch>().m_bThisIsHoldDoor);

        _editing.Tap(Key.D4).Click(70, 7);
        Assert.Equal([BOX, BOX], _editing.Editor.m_listObjects.Select(tag => tag.m_objID));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.D2)]
    public void A_cancelled_link_leaves_nothing_and_the_next_starts_clean(Key cancel)
    {
        _editing.Tool(Doors, "Portal").Click(60).Click(70).Click(60)
            .Press("PortalBtn(Clone)/Portal").Click(63).Tap(cancel);
        Assert.Equal(2, _editing.All(PORTAL).Count);
        Assert.Null(_editing.Game.Find(Names.BoxBorder));
        Assert.Empty(_editing.Game[MiniButtons.GroupName].Children);

        _editing.Tap(Key.D3).Click(70).Press("PortalBtn(Clone)/Portal").Click(73).Confirm();
        var portals = _editing.All(PORTAL);
        Assert.Equal([null, portals[2], portals[1]], portals.Select(portal => portal.Get<Portal>().m_objOwner));

        _editing.Tap(Key.D4).Click(70);
        Assert.Null(portals[2].Get<Portal>().m_objOwner);
    }

    [Fact]
    public void Columns_shift_only_where_nothing_is_lost()
    {
        _editing.Tool(Boxes, "Box").Sweep(70, 71, Bottom).Point(71, 3).Tap(Key.Q).Tap(Key.E).Tap(Key.E).Tap(Key.Q);
        Assert.Equal(["BOX 0/-4$3", "BOX 1/-4$3"], _editing.Map.Take(2));
        _editing.AssertInStep();

        _editing.Game.Click(1250, 629);
        _editing.Click(StageGrid.Columns - 1, 4);
        var before = _editing.Map;
        _editing.Point(140, 4).Tap(Key.E);
        Assert.Equal(3, _editing.All(BOX).Count);
        Assert.Equal(before, _editing.Map);
    }

    [Fact]
    public void Keys_typed_into_a_field_do_not_work_the_editor()
    {
        _editing.Tool(Boxes, "Box").Click(70).Click(72).Press(MapToolMgr.MapNameInput);
        var before = _editing.Map;
        _editing.Point(71, 5).Tap(Key.E).Tap(Key.D4).Game.Run(seconds: 0.5, Key.D);
        Assert.Equal(before, _editing.Map);
        Assert.Equal((EditorTool.Box, 0), (_editing.Editor.m_CurPref, CurrentStage.Camera.Position.X));

        _editing.Tap(Key.Return).Game.Run(seconds: 0.5, Key.D);
        Assert.Equal(1, CurrentStage.Camera.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_keyboard_stays_on_from_one_field_to_the_next()
    {
        _editing.Tool(Texts).Click(70, 8).Type("line").Press(MapToolMgr.MapNameInput);
        Assert.True(((HeadlessHost)_editing.Game.Engine.Host).IsTakingText);
    }

    [Fact]
    public void A_press_takes_the_entry_that_it_ends_on_and_leaves_nothing_over_the_grid()
    {
        _editing.Tool(Doors, "TimeCapsule").Tool(Boxes).Sweep(60, 70, Bottom).Tool(Doors).Click(64);

        Assert.Equal((11, 1), (_editing.All(BOX).Count, _editing.All(Timeball).Count));
    }
}
