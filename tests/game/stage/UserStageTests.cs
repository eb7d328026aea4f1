/*
 * Writes stage records to a file, plays them as a user's stage and checks the whole course of her
 * run, the rewind, his turn, the retries and the way out. Open takes a record through StageFile
 * and the file system, so what is played has been written and read back. The steps are mostly
 * short scripts for GameDriver.Play, whose lines act, wait or check in order. The driver is new
 * for each test and is disposed of after it.
 */
using WennasWay.Tools;
using WennasWay.Tools.Stages;
using static WennasWay.Game.PLAYER_STATUS;

namespace WennasWay.Tests.Game;

public sealed class UserStageTests : IDisposable
{
    private const string FileName = "mine.stg";

    private const string Map = """
        .....................A..........
        .W.....F...^..@..a...A........G.
        ################################
        """;

    private readonly GameDriver _game = new();

    public static TheoryData<string> Flaws => ["missing", "damaged", "no daughter", "no father", "no goal", "no width"];

    public void Dispose() => _game.Dispose();

    // The manager still holds the numbers of the last built-in stage: the tutorial's, a vehicle's or the finale's.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 6)]
    [InlineData(5, 6)]
    public void Her_run_is_rewound_and_undone_for_his_turn_whatever_was_played_before(int chapter, int stage)
    {
        (GameMgr.getInstance.m_iCurChpt, GameMgr.getInstance.m_iCurStage) = (chapter, stage);
        Open(ActMap.Parse(Map));
        // FLASHBACK is where her run is over but its traces are still there; the checks after the
        // rewind mean something only because these hold first.
        _game.Play("her 1\nuntil phase == FLASHBACK");
        Assert.True(Only<Spike>().m_bPressed && Only<R_Door>().m_bOpenDoor && Only<Photo>().IsTouched);

        _game.Play("until phase == FATHER_WAIT\nexpect daughter.x < 0.6");
        Assert.False(Only<Spike>().m_bPressed || Only<R_Door>().m_bOpenDoor || Only<Photo>().IsTouched);

        // Her replay has to go on past the goal, which stands in column 30 at x = 15, while the
        // held pointer doubles the time scale.
        _game.Play("""
            his 1
            walk 20
            point FastForward_Dontmove
            down Pointer
            until daughter.x > 16
            expect timeScale == 2
            expect phase == GUARDIAN
            expect restarts == 0
            expect photos == 0
            expect errors == 0
            """);
    }

    [Theory]
    [InlineData("TryGuardian", GUARDIAN, FATHER_WAIT)]
    [InlineData("TryRunner", GUARDIAN, WENNA_WAIT)]
    [InlineData("TryRunner", FLASHBACK, WENNA_WAIT)]
    [InlineData("TryRunner", FATHER_ENTER, WENNA_WAIT)]
    public void The_pause_menu_retries_either_turn(string button, PLAYER_STATUS from, PLAYER_STATUS to)
    {
        Open(ActMap.Parse(Map));
        _game.Play(from == GUARDIAN ? "her 1\nhis 1\nwait 60" : $"her 1\nuntil phase == {from}");
        _game.Press(Key.Escape);
        _game.Click(button);
        _game.Run(seconds: 4);
        Assert.Equal(to, CurrentStage.Phase);

        // Going back to her wait discards her run, so it has to be played again before his turn
        // can begin.
        _game.Play((to == WENNA_WAIT ? "her 1\n" : "") + "his 1\nwalk 20\nuntil daughter.x > 14\nexpect restarts == 1");
    }

    [Fact]
    public void His_retry_is_left_out_of_the_pause_menu_in_her_run_and_lit_in_his_turn()
    {
        Open(ActMap.Parse(Map));
        _game.Play("her 1\nwait 60");
        Assert.Null(PausedOffer());

        // PausedOffer has left the game paused, so this Escape closes the menu again. A click on
        // TryRunner needs no such step.
        _game.Press(Key.Escape);
        _game.Play("his 1\nwait 60");
        Assert.Equal(1, PausedOffer()?.Parent!.Get<Panel>().Alpha);

        _game.Click("TryRunner");
        _game.Play("her 1\nwait 60");
        Assert.Null(PausedOffer());

        SceneObject? PausedOffer()
        {
            _game.Press(Key.Escape);
            Assert.True(UIManager.getInstance.IsPaused);
            return _game.Find($"{OverlayNames.TryFather}/{nameof(TryGuardian)}");
        }
    }

    [Theory]
    [MemberData(nameof(Flaws))]
    public void A_file_that_cannot_be_played_gets_a_message_and_leads_back_to_the_list(string flaw)
    {
        var record = ActMap.Parse(Map);
        switch (flaw)
        {
            case "no daughter": record.m_Runner = null; break;
            case "no father": record.m_Guardian = "NaN/0"; break;
            case "no goal": record.m_Goal = ""; break;
            case "no width": record.m_strWidthOfThisMap = "wide"; break;
        }
        // A damaged file lacks its last nine bytes, the others are written whole, and for a
        // missing one nothing is written.
        if (flaw != "missing")
            Write(StageFile.Write(record)[..^(flaw == "damaged" ? 9 : 0)]);

        _game.PlayUserStage(FileName);
        _game.Wait(5);
        Assert.Equal(SceneNames.MapList, _game.Scene);
        Assert.Single(((HeadlessHost)_game.Engine.Host).Alerts);
    }

    [Fact]
    public void Entries_that_make_no_sense_are_logged_and_left_out()
    {
        var record = ActMap.Parse(Map);
        record.m_listBox.AddRange(["Infinity/0$1", "1e9/0$1", "3/3$11"]);
        record.m_listR_Door.Add("5/0$1000000");
        record.m_listR_Switch.AddRange(["4/0$1%N", "4/0$-1%H"]);
        record.m_listInteractionProps.Add("2/0$5");
        var floors = record.m_listFloor.Count;
        record.m_listFloor.AddRange(["3/-4$99%B", "3/-4$0%R"]); // A box that is not there, and a crate.
        Open(record);

        // The ten errors are three boxes, a door, two switches, a prop, one for the floor without
        // a box and two for the floor tagged for a crate.
        _game.Play("her 1\nhis 1\nexpect errors == 10");
        var act = Act.Current;
        Assert.Equal((32, 1, 1), (act.Boxes.Children.Count, act.Doors.Children.Count, act.Switchs.Children.Count));
        Assert.Equal(floors, act.Object.SelfAndDescendants().Count(part => part.Name == Names.Floor));
    }

    [Fact]
    public void Retrying_her_run_while_the_rewind_slows_the_music_brings_its_pitch_back()
    {
        Open(ActMap.Parse(Map));
        var music = AudioMgr.Music!;
        _game.Play("her 1");
        _game.Until(() => music.Pitch > 1.5f);
        // Waiting for the pitch to rise first makes this the moment when it falls; alone, this
        // condition would already hold at the normal pitch of 1.
        _game.Until(() => music.Pitch < 1.5f);
        _game.Press(Key.Escape);
        _game.Click("TryRunner");
        _game.Run(seconds: 4);
        Assert.Equal((WENNA_WAIT, 1), (CurrentStage.Phase, music.Pitch));
    }

    /// <summary>
    /// In the first map she starts with no ground below her, and in the second a spike stands right
    /// beside her.
    /// </summary>
    [Theory]
    [InlineData("......F......G.\nW....##########", WENNA_WAIT)]
    [InlineData("W^....F......G.\n###############", FATHER_WAIT)]
    public void A_turn_that_fails_too_soon_to_pause_can_be_left_from_its_start_hint(string map, PLAYER_STATUS hint)
    {
        Open(ActMap.Parse(map));
        _game.Play(hint == WENNA_WAIT ? "her 1" : "her 1\nhis 1");
        // The Space after Escape must not start the turn again: the phase is still that of the
        // hint, and the game goes on to Main.
        _game.Play($"""
            until restarts == 1
            until startPanel == 0.8
            tap Escape
            tap Space
            expect phase == {hint}
            until scene == Main
            """);
    }

    /// <summary>
    /// Fails when there is none or more than one, so the map must hold exactly one of the kind
    /// asked for.
    /// </summary>
    private static T Only<T>() where T : class => Assert.Single(Engine.Current.Scenes.FindAll<T>());

    private void Write(byte[] content) => _game.Engine.Files.Replace(UserStages.PathOf(FileName), content);

    private void Open(Stage record)
    {
        Write(StageFile.Write(record));
        _game.PlayUserStage(FileName);
    }
}
