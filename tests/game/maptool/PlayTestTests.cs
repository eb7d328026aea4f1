/*
 * Runs play tests inside the editor and checks both how the stage behaves and that the editor is
 * afterwards as it was. Most tests open a small map drawn as text, press Play and start her turn;
 * his turn can start only once the phase FATHER_WAIT is reached. A second press of Play stops a
 * test, and some end by themselves. Look gathers the state that a test could disturb into one
 * string, to be compared before and after.
 */
using System.Globalization;
using static WennasWay.Game.PLAYER_STATUS;
using static WennasWay.Game.PaletteNames;
using static WennasWay.Tests.Game.Editing;

namespace WennasWay.Tests.Game;

public sealed class PlayTestTests
{
    /// <summary>
    /// Each character is one column, counted from 0, and the last line is the ground. Within this
    /// class the name hides the street row of the same name from Editing.
    /// </summary>
    private const string Street = """
        .............A..........
        .............A..........
        .W..F.T.@..a.A...^...G..
        ########################
        """;

    private static readonly CultureInfo Number = CultureInfo.InvariantCulture;

    [Theory]
    [InlineData(WENNA_WAIT, 30)]
    [InlineData(RUNNER, 200)]
    [InlineData(FLASHBACK, 40)]
    [InlineData(FATHER_ENTER, 70)]
    [InlineData(FATHER_WAIT, 90)]
    [InlineData(GUARDIAN, 200)]
    [InlineData(WENNA_CRASH, 20)]
    [InlineData(END, 0)]
    public void However_a_test_ends_the_editor_is_as_it_was(PLAYER_STATUS stopIn, int framesLater)
    {
        using var editing = Opened(Street);
        var before = Look(editing);

        editing.Press("Play");
        // WENNA_WAIT is the phase before her turn, so for that case nothing is started.
        if (stopIn != WENNA_WAIT)
            editing.StartTurn();
        // These phases lie in or after his turn, so her turn has to run out first. He then walks
        // right for 1.5 seconds.
        if (stopIn is GUARDIAN or WENNA_CRASH or END)
            editing.Await(FATHER_WAIT).StartTurn().Game.Run(seconds: 1.5, Key.Right);
        if (stopIn == END)
        {
            // END is not awaited as a phase, because the test stops by itself there. Its frame
            // count of 0 is not used.
            editing.Game.Until(() => !editing.Editor.m_bNowPlaying);
        }
        else
        {
            editing.Await(stopIn).Game.Wait(framesLater);
            editing.Press("Play");
        }

        editing.Game.Wait();
        Assert.Equal(before, Look(editing));
        // Three more seconds give any effect or delayed action left from the test the time to show
        // itself.
        editing.Game.Run(seconds: 3);
        Assert.Equal(before, Look(editing));
        editing.AssertInStep();
        // The editor must also be able to run a new test, not only look unchanged.
        editing.Press("Play").StartTurn().Await(FLASHBACK);
        Assert.Empty(editing.Game.Errors);
    }

    // The manager still holds the numbers of the last built-in stage: the tutorial's, a vehicle's or the finale's.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 6)]
    [InlineData(5, 6)]
    public void A_test_plays_the_same_whatever_stage_was_played_before(int chapter, int stage)
    {
        using var editing = Opened(".W..F.................G.\n########################");
        (GameMgr.getInstance.m_iCurChpt, GameMgr.getInstance.m_iCurStage) = (chapter, stage);
        // The stage is opened again because the numbers were set after the first opening, and the
        // editor has to start with them in place.
        editing.Game.Edit("map.stg");
        var camera = editing.Game.Engine.Drawing.MainCamera!;
        editing.Press("Play").StartTurn();
        Assert.Equal(CamMoveMgr.RunSize, camera.Size);

        editing.Await(FLASHBACK).Await(FATHER_WAIT).StartTurn().Await(GUARDIAN);
        editing.Game.Point(OverlayNames.FastForwardButton);
        // The button is held down and not clicked, so the doubled speed is measured while the
        // pointer is still on it.
        editing.Game.Down(Key.Pointer);
        editing.Game.Wait(2);
        Assert.Equal(2, editing.Game.Engine.Time.Scale);
        Assert.All(UIManager.getInstance.m_FatherWaitPanel.Children, hint => Assert.Equal(0, hint.Get<Panel>().Alpha));
        Assert.Null(editing.Game.Find(CreditExit.FinaleName));
        Assert.Empty(editing.Game.Errors);
    }

    [Theory]
    [InlineData(".W..F......G.\n#######...###")]
    [InlineData(".W..F..#...G.\n#############")]
    public void Her_fall_or_a_wall_ends_the_test(string map)
    {
        using var editing = Opened(map);
        var before = Look(editing);
        // Nobody presses Play again: she meets the three missing ground columns, 7 to 9, or the
        // block at column 7, and the test has to stop by itself.
        editing.Press("Play").StartTurn().Game.Until(() => !editing.Editor.m_bNowPlaying);
        editing.Game.Run(seconds: 1);
        Assert.Equal(before, Look(editing));
        Assert.Equal("Game over! The play test has stopped.", editing.LastMessage);
    }

    [Theory]
    [InlineData("R_Box", true)]
    [InlineData("HoldingBox", true)]
    [InlineData("G_Box", false)]
    public void She_crosses_a_bridge_of_any_block_but_his(string block, bool crosses)
    {
        using var editing = Opened(".W..F.......G..\n######....#####");
        // Columns 6 to 9 are exactly the gap in the ground, so the swept blocks are her only way
        // across.
        editing.Tool(Boxes, block).Sweep(6, 9, Bottom).Press("Play").StartTurn();
        // This relies on StartTurn having brought the phase to RUNNER, or the wait would end at
        // once. A crossing leads to FLASHBACK and a fall to another phase.
        editing.Game.Until(() => CurrentStage.Phase != RUNNER);
        Assert.Equal(crosses, CurrentStage.Phase == FLASHBACK);
    }

    [Fact]
    public void A_spring_from_a_file_throws_her_in_every_test()
    {
        using var editing = Opened(".W..F..=........G.\n##################");
        var standing = Act.Current.Daughter.Position.Y;
        // The second round shows that the spring works again after it has been used once and the
        // test stopped.
        for (var test = 0; test < 2; test++)
        {
            editing.Press("Play").StartTurn();
            editing.Game.Until(() => Act.Current.Daughter.Position.Y > standing + 1, frames: 240);
            editing.Press("Play");
        }
    }

    [Fact]
    public void Boxes_ordered_together_shuttle_together_and_rewind_with_her()
    {
        using var editing = Opened($".W..F{new string('.', 40)}G..\n{new string('#', 48)}");
        // The first box opens the order, and the second pointer button then adds the box at column
        // 11 to it. One confirmed target serves both, and each box gets an order of its own.
        editing.Tool(Boxes, "Box").Sweep(10, 11, row: 8).Point(10, 8).Tap(Key.SecondPointer).Press("Move");
        editing.Point(11, 8).Tap(Key.SecondPointer).Click(11, 6).Confirm().Press("Play").StartTurn();
        var boxes = editing.All(OBJECT_ID.MOVEORDER).ConvertAll(order => order.Get<MoveOrder>().m_objOwner!);

        // Row 8 lies at height 0 and row 6 at height 1. Waiting for both boxes at the top and then
        // at the bottom shows that they move together and turn back.
        editing.Game.Until(() => boxes.TrueForAll(box => box.Position.Y > 0.98f), frames: 240);
        editing.Game.Until(() => boxes.TrueForAll(box => box.Position.Y < 0.02f), frames: 240);
        editing.Await(FATHER_WAIT);

        // The rewind must bring them to their exact starting places, half a unit apart, and not
        // merely near them.
        Assert.Equal([new(-32.5f, 0), new Vector2(-32, 0)], boxes.Select(box => box.Position));
    }

    // Each frame moves it by its speed times the frame's game time, for the game time that the frame covers.
    [Theory]
    [InlineData(1, 0.625)]
    [InlineData(2, 2.5)]
    [InlineData(0.1, 0.00625)]
    public void A_moving_box_goes_by_the_game_time_of_each_frame(float timeScale, float unitsPerSecond)
    {
        // The street is 128 columns long, so that her turn is still running when the measurement
        // ends.
        using var editing = Opened($".W..F{new string('.', 120)}G..\n{new string('#', 128)}");
        editing.Tool(Boxes, "Box").Click(10, row: 6).Point(10, 6).Tap(Key.SecondPointer).Press("Move");
        // Remembers the length of the log, so that only lines written from here on are searched
        // for the number.
        var linesBefore = editing.Game.Log.Count;
        editing.Click(30, row: 6).Confirm().Press("Play").StartTurn();
        var box = editing.All(OBJECT_ID.MOVEORDER)[0].Get<MoveOrder>().m_objOwner!;
        var origin = box.Position.X;
        // The scale is changed only once the hint has faded and the clock runs at 1, so the
        // opening of the turn does not overlap the measurement.
        editing.Game.Until(() => UIManager.getInstance.StartHint.Alpha == 0 && editing.Game.Engine.Time.Scale == 1);
        editing.Game.Engine.Time.Scale = timeScale;

        // Gives the box time to reach its top speed. Its way is 20 columns, or 10 units, so even
        // at 2.5 units a second it does not reach the end and turn back.
        editing.Game.Run(seconds: 1.5);
        var before = box.Position.X;
        editing.Game.Run(seconds: 1);
        Assert.Equal(RUNNER, CurrentStage.Phase);
        // Scale counts twice, once in the step and once in the time covered, so the speed grows
        // with its square: 0.625 at 1, 0.625 * 4 = 2.5 at 2 and 0.625 * 0.01 = 0.00625 at 0.1.
        Assert.Equal(unitsPerSecond, box.Position.X - before, unitsPerSecond * 0.02f);

        // Where it reached its top speed.
        var logged = Assert.Single(editing.Game.Log.Skip(linesBefore), line => float.TryParse(line, Number, out _));
        // The logged distance has to lie within the way covered before the measured second, or
        // that second would include some of the acceleration.
        Assert.InRange(float.Parse(logged, Number), 0, before - origin);
    }

    [Fact]
    public void His_door_slides_two_units_in_a_second_and_turns_back_on_the_way()
    {
        using var editing = Opened(Street).Tool(Doors, "G_Door").Click(20).Press("Play");
        var door = DoorPosFixer.Of(editing.All(OBJECT_ID.G_DOOR)[0]).Get<G_Door>();
        var closed = door.Position.Y;

        // The orders build on each other: half a second lifts the door by 1, closing takes it back
        // from there, and two seconds of opening stop at 2.
        Assert.Equal(1, LiftAfter(door.OpenThisDoor, seconds: 0.5), tolerance: 0.05f);
        Assert.Equal(0, LiftAfter(door.CloseThisDoor, seconds: 1), tolerance: 0.001f);
        Assert.Equal(2, LiftAfter(door.OpenThisDoor, seconds: 2), tolerance: 0.001f);
        door.CloseThisDoor();
        // Closing at two units a second would still leave the door at about 1.8 after 0.1 seconds,
        // so 0 shows that InitDoor puts it back at once.
        Assert.Equal(0, LiftAfter(door.InitDoor, seconds: 0.1), tolerance: 0.001f);

        float LiftAfter(Action order, double seconds)
        {
            order();
            editing.Game.Run(seconds);
            return door.Position.Y - closed;
        }
    }

    /// <summary>
    /// Returns the state as text, one fact a line, so a failed comparison shows what differs.
    /// Something new that a play test changes has to be added here, or the tests above will not
    /// notice when it is left behind.
    /// </summary>
    private static string Look(Editing editing)
    {
        var (engine, overlay) = (editing.Game.Engine, UIManager.getInstance);
        var camera = engine.Drawing.MainCamera!;
        object?[] facts =
        [
            CurrentStage.Phase, engine.Time.Scale, camera.Position, camera.Size,
            overlay.Cover, EffectManager.getInstance.Darkness,
            overlay.StartHint.Alpha, AudioMgr.Music!.Pitch,
            engine.Gui.HitTest(new Vector2(1184, 580)), editing.Game.Find("Save"), Act.Current.PathMarks.Children.Count,
            Act.Current.Daughter.Position, engine.Scenes.FindAll<Pickup>().Count(pickup => pickup.IsTouched),
            string.Concat(engine.Scenes.FindAll<DoorSprite>().Select(segment => segment.m_iSpriteIdx)),
            .. editing.Map,
        ];
        return string.Join('\n', facts);
    }
}
