/*
 * Checks how stages are saved, loaded and deleted as files, and that a refused action leaves both
 * the files and the open map alone. Each case starts from a small playable map stored as map.stg,
 * which is why that name turns up in the expected lists. The tests act through the editor's
 * buttons and fields, then compare the message shown, the folder's contents and the map's text.
 */
using static WennasWay.Tests.Game.Editing;

namespace WennasWay.Tests.Game;

public sealed class UserStageFileTests : IDisposable
{
    private readonly Editing _editing = Opened(".W..F..G..\n##########");

    public void Dispose() => _editing.Dispose();

    [Theory]
    [InlineData("../SaveData", "A name can't contain “/”")]
    [InlineData("..", "That name can't be used!")]
    [InlineData("a\\b", "A name can't contain “\\”")]
    [InlineData("why?", "A name can't contain “?”")]
    [InlineData("Create New", "That name can't be used!")]
    [InlineData(" ", "MapName Need!")]
    public void An_unusable_name_gets_a_message_and_writes_nothing(string name, string message)
    {
        _editing.SaveAs(name);
        Assert.Equal(message, _editing.LastMessage);
        // Searches the whole data folder, so a name that climbed out of the stage folder would be
        // found as well. The opened map ends in .stg and is not counted.
        Assert.Empty(Directory.GetFiles(_editing.Game.DataFolder, "*.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_save_without_a_name_waits_for_one_to_be_typed()
    {
        _editing.SaveAs("");
        Assert.Equal("MapName Need!", _editing.LastMessage);

        // Types without pressing the field first, because the refused save must already have put
        // the focus there.
        _editing.Type("typed").Press("Save");
        Assert.Equal(["map.stg", "typed.txt"], UserStages.List());
    }

    [Fact]
    public void A_name_too_long_for_the_file_system_is_refused_and_not_cut_short()
    {
        _editing.SaveAs(new string('x', 300));
        Assert.Equal("The stage could not be saved!", _editing.LastMessage);
        // The one file is the opened map: neither a shortened name nor a temporary file may be
        // left.
        Assert.Single(Directory.GetFiles(UserStages.Folder));
    }

    [Fact]
    public void A_failed_write_says_so_and_keeps_the_old_file()
    {
        _editing.SaveAs("kept");
        var saved = _editing.Map;
        // A save goes through a temporary file of this name. A folder in its place makes the write
        // fail before the old file is touched.
        Directory.CreateDirectory(UserStages.PathOf("kept.txt.tmp"));

        // Return leaves the name field, so that E inserts a column instead of being typed.
        _editing.Point(3, 3).Tap(Key.Return).Tap(Key.E).Press("Save");

        // Makes sure the map did change, since otherwise an overwritten file would look the same
        // as a kept one.
        Assert.NotEqual(saved, _editing.Map);
        Assert.Equal("The stage could not be saved!", _editing.LastMessage);
        Assert.Equal(saved, Entries(UserStages.Read("kept.txt")!));
    }

    [Fact]
    public void The_save_panel_and_the_play_button_check_what_the_save_button_checks()
    {
        // Erases the goal, which stands at column 7 of the street.
        _editing.Point(7, Street).Tap(Key.D4).Tap(Key.Pointer).Press("Play");
        Assert.Equal(("Goal Need!", false), (_editing.LastMessage, _editing.Editor.m_bNowPlaying));

        // Now the guardian at column 4 is gone too, and with both missing the guardian is the one
        // reported.
        _editing.Click(4).Press("Menu", "SaveAs").Type("other").Tap(Key.Return);
        Assert.Equal("Guardian Need!", _editing.LastMessage);
        Assert.Equal(["map.stg"], UserStages.List());

        _editing.Tap(Key.Escape).Tool(PaletteNames.Players, "Guardian").Click(4)
            .Tool(PaletteNames.Players, "R_Goal").Click(7);
        // Nothing is typed this time: the name entered before the refusal must still be there.
        _editing.Press("Menu", "SaveAs", "Confirm");
        Assert.Equal(["map.stg", "other.txt"], UserStages.List());
        Assert.False(_editing.Editor.m_bOverayUIOn);
        Assert.Equal(("other", "other.txt"), (MapToolMgr.MapName.Value, MapListMgr.getInstance.SelectedFile));
    }

    [Fact]
    public void Loading_replaces_the_map_only_with_a_good_file_and_leaves_the_names_alone()
    {
        _editing.Put("notes.txt", "not a stage"u8.ToArray());
        // A well-formed file whose runner stands outside the grid, so it is the position that must
        // be refused.
        _editing.Put("wide.txt", StageFile.Write(new Stage { m_Runner = "90/0" }));
        // Has no runner, guardian or goal. It must load all the same, as these are asked for only
        // on playing and saving.
        _editing.Put("tiny.txt", StageFile.Write(new Stage { m_Photo = "0/0" }));
        var before = _editing.Map;

        foreach (var bad in new[] { "notes.txt", "wide.txt" })
        {
            _editing.Press("Load", bad);
            Assert.Equal("That file can't be opened!", _editing.LastMessage);
            Assert.Equal(before, _editing.Map);
        }

        _editing.Press("Load").Game.Wait();
        Assert.Equal(UserStages.List(), _editing.Game[nameof(ScrollGrid)].Children.Select(entry => entry.Name));
        _editing.Press("tiny.txt");
        Assert.Equal(["PHOTO 0/0"], _editing.Map);
        Assert.Equal(("map", "map.stg"), (MapToolMgr.MapName.Value, MapListMgr.getInstance.SelectedFile));
    }

    [Fact]
    public void Deleting_takes_the_selected_stage_and_no_other()
    {
        _editing.Put("a.txt", []);
        _editing.Put("Create New.stg", []);
        var game = _editing.Press("Menu", "ToList").Game;
        game.Run(seconds: 0.5);
        Assert.Equal(["Create New", "map", "a"], MapListMgr.getInstance.m_MapList);

        // Two presses may remove only one file, map.stg, which was selected. The second must not
        // go on to a neighbour or to the file named Create New.
        _editing.Press("Trash/Button", "Trash/Button");

        Assert.Equal(["Create New.stg", "a.txt"], UserStages.List());
        _editing.Tap(Key.Right).Tap(Key.Right).Game.Run(seconds: 1);
        Assert.Equal("a.txt", MapListMgr.getInstance.SelectedFile);
        Assert.Empty(game.Errors);

        _editing.Tap(Key.Escape).Game.Wait(2);
        // Reads the field itself to see that the list's manager is gone once its scene has been
        // left.
        Assert.Equal((SceneNames.Main, null), (game.Scene, MapListMgr.instance));
    }
}
