namespace WennasWay.Game;

// Saving the map and opening one.
public sealed partial class MapToolMgr
{
    /// <summary>The x of the first column, where an opened stage's leftmost object goes.</summary>
    private static readonly float FirstColumnX = GridMgr.IdxPos(0).X;

    /// <summary>The name in the toolbar.</summary>
    public static TextInput MapName => Scenes[MapNameInput].Get<TextInput>();

    /// <summary>Whether the map has both characters and a goal, which a play test and a save need.</summary>
    public bool HasEssentials => m_bRunnerOn && m_bGuardianOn && m_bGoalOn;

    /// <summary>
    /// Whether the map has both characters and a goal. If not, a message names the first that is missing.
    /// </summary>
    public bool CheckEssentials() =>
        Require(m_bRunnerOn, "Runner Need!")
        && Require(m_bGuardianOn, "Guardian Need!")
        && Require(m_bGoalOn, "Goal Need!");

    /// <summary>
    /// Writes the map under a name, and tells the user how that went. From then on the map goes by that name: the next
    /// save does not replace the stage that it was opened from, and the map list opens on it.
    /// </summary>
    public bool Save(string name)
    {
        SettleLink();
        name = name.Trim();
        if (!CheckEssentials() || !Require(name != "", "MapName Need!") || !RequireUsable(name))
            return false;

        var fileName = name + UserStages.ExtensionOf(MapListMgr.instance?.m_SaveForm ?? SAVE_FORM.STG);
        if (MapListMgr.instance is not null)
            Log.Info(UserStages.PathOf(fileName));
        if (!Require(UserStages.Write(fileName, new Stage(m_listObjects, Log)), "Editor_SaveFailed"))
            return false;

        MapName.Value = name;
        MapListMgr.instance?.Select(fileName);
        MapToolErrMsg.Show("Save Colmplete!", isGoodNews: true);
        return true;
    }

    /// <summary>Replaces the map by a file's. One that cannot be edited gets a message, and changes nothing.</summary>
    public bool Open(string fileName)
    {
        var stage = UserStages.Read(fileName);
        if (!Require(stage is not null && FitsGrid(stage), "Editor_BadFile"))
            return false;

        Rebuild(stage!, FirstColumnX);
        EditorCamera.LookAt(FirstColumnX);
        return true;
    }

    private static bool Require(bool condition, string complaintKey)
    {
        if (!condition)
            MapToolErrMsg.Show(complaintKey);
        return condition;
    }

    /// <summary>A name that may not be used gets a message, which names the character at fault if one is.</summary>
    private static bool RequireUsable(string name)
    {
        if (UserStages.IsUsableName(name))
            return true;
        if (UserStages.RefusedCharacterIn(name) is { } refused)
            MapToolErrMsg.ShowText(Engine.Strings.Format("Editor_BadCharacter", refused));
        else
            MapToolErrMsg.Show("Editor_BadName");
        return false;
    }

    /// <summary>
    /// Floor blocks alone may lie below the grid. Entries that cannot be read are left out, as in play.
    /// </summary>
    private static bool FitsGrid(Stage stage) => Enum.GetValues<OBJECT_ID>()
        .Where(kind => kind != OBJECT_ID.END)
        .All(kind => stage.Entries(kind).All(text => FitsGrid(text, kind)));

    private static bool FitsGrid(string text, OBJECT_ID kind)
    {
        if (!StageEntry.TryParse(text, kind, out var entry))
            return true;
        var y = kind == OBJECT_ID.FLOOR ? 0 : entry.Position.Y;
        return GridMgr.Contains(new Vector2(entry.Position.X + FirstColumnX, y));
    }
}
