using WennasWay.Tools;
using WennasWay.Tools.Stages;

namespace WennasWay.Tests.Game;

/// <summary>The real editor, worked by pointer and keys. Cells are given as column and row from the top left.</summary>
internal sealed class Editing : IDisposable
{
    public const int Bottom = StageGrid.Rows - 1;

    /// <summary>The row that stands on the bottom row.</summary>
    public const int Street = Bottom - 1;

    public GameDriver Game { get; } = new();
    public MapToolMgr Editor => MapToolMgr.getInstance;
    public string? LastMessage => Game.Engine.Scenes.FindAll<MapToolErrMsg>().LastOrDefault()?.Text;

    /// <summary>
    /// Every entry that a save would hold, in an order and form that do not depend on the order of placing.
    /// </summary>
    public List<string> Map => Entries(new Stage(Editor.m_listObjects));

    public static Editing NewMap()
    {
        var editing = new Editing();
        editing.Game.Edit();
        return editing;
    }

    /// <summary>The editor on a file with that map, which begins at column 0.</summary>
    public static Editing Opened(string map)
    {
        var editing = new Editing();
        editing.Put("map.stg", StageFile.Write(ActMap.Parse(map)));
        editing.Game.Edit("map.stg");
        return editing;
    }

    public static List<string> Entries(Stage stage) =>
    [
        .. from kind in Enum.GetValues<OBJECT_ID>().SkipLast(1)
           from text in stage.Entries(kind)
           select $"{kind} {(kind == OBJECT_ID.PORTAL ? text.Split('%')[0] + text[text.IndexOf('#')..] : text)}",
    ];

    public void Put(string fileName, byte[] content) => Game.Engine.Files.Replace(UserStages.PathOf(fileName), content);

    public List<SceneObject> All(OBJECT_ID kind) =>
        [.. Editor.m_listObjects.Where(tag => tag.m_objID == kind).Select(tag => tag.m_Object)];

    /// <summary>Presses a palette button and, if one is named, releases on an entry of its sub-palette.</summary>
    public Editing Tool(string group, string? entry = null)
    {
        Game.Point(group);
        Game.Down(Key.Pointer);
        Game.Wait();
        if (entry is not null)
            Game.Point($"SubPalette/{entry}");
        Game.Up(Key.Pointer);
        Game.Wait();
        return this;
    }

    public Editing Point(int column, int row)
    {
        var pixel = Game.Engine.Drawing.MainCamera!.ToView(GridMgr.IdxPos(column + row * StageGrid.Columns));
        Game.Point(pixel.X, pixel.Y);
        return this;
    }

    public Editing Tap(Key key)
    {
        Game.Tap(key);
        return this;
    }

    public Editing Click(int column, int row = Street) => Point(column, row).Tap(Key.Pointer);

    /// <summary>Drags along a row in a single frame.</summary>
    public Editing Sweep(int from, int to, int row)
    {
        Point(from, row).Game.Down(Key.Pointer);
        Game.Wait();
        Point(to, row).Game.Wait();
        Game.Up(Key.Pointer);
        Game.Wait();
        return this;
    }

    public Editing Confirm() => Press("ConfirmBtn(Clone)");

    public Editing Press(params string[] buttons)
    {
        Array.ForEach(buttons, Game.Click);
        return this;
    }

    public Editing Type(string text)
    {
        Game.Type(text);
        return this;
    }

    /// <summary>Types a name over the one in the toolbar, and saves.</summary>
    public Editing SaveAs(string name)
    {
        Press(MapToolMgr.MapNameInput);
        for (var left = MapToolMgr.MapName.Value.Length; left > 0; left--)
            Tap(Key.Backspace);
        return Type(name).Press("Save");
    }

    /// <summary>Ground from column 60 to 85, with both characters and the goal on it.</summary>
    public Editing LayOutEssentials()
    {
        Tool(PaletteNames.Boxes, "Box").Sweep(60, 85, Bottom);
        Tool(PaletteNames.Players, "Runner").Click(61);
        Tool(PaletteNames.Players, "Guardian").Click(64);
        return Tool(PaletteNames.Players, "R_Goal").Click(83);
    }

    /// <summary>Waits for the start hint, and taps.</summary>
    public Editing StartTurn()
    {
        Game.Until(() => UIManager.getInstance.StartHint.Alpha == UIManager.Shown);
        return Tap(Key.Space);
    }

    public Editing Await(PLAYER_STATUS phase)
    {
        Game.Until(() => CurrentStage.Phase == phase, description: $"{phase}");
        return this;
    }

    /// <summary>The list, its cells and the scene all tell the same story.</summary>
    public void AssertInStep()
    {
        var tags = Editor.m_listObjects;
        Assert.Equal("Objects/Stage(Clone)", Act.Current.Object.Path);
        var standing = Act.Current.Object.Children.SelectMany(group => group.Children)
            .SelectMany(obj => obj.Children.Where(child => child.Name == Names.Floor).Prepend(obj))
            .ToHashSet();
        Assert.True(standing.SetEquals(tags.Select(tag => tag.m_Object)) && standing.Count == tags.Count);
        Assert.All(tags, tag => Assert.Equal(GridMgr.IdxPos(tag.Anchor), tag.m_Object.Position));
        var taken = tags.Where(tag => tag.TakesItsCells).SelectMany(tag => tag.m_iIdx);
        Assert.DoesNotContain(taken.CountBy(cell => cell), cell => cell.Value > 1);
        Assert.All(tags, tag => Assert.True(tag.Owner is null || standing.Contains(tag.Owner)));
    }

    public void Dispose() => Game.Dispose();
}
