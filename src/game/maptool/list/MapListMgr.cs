namespace WennasWay.Game;

/// <summary>
/// The stage chosen in the map list. It outlives that scene, for the editor and the stage player to read.
/// </summary>
public sealed class MapListMgr : Singleton<MapListMgr>
{
    public const string TemplatePath = "Prefabs/MapListMgr";

    /// <summary>The selection that stands for a new map, and the key of its caption.</summary>
    public const string CreateNew = "Create New";

    public SAVE_FORM m_SaveForm { get; init; } = SAVE_FORM.TXT;
    public string m_strCurMap { get; set; } = "";
    public string m_strCurExtension { get; set; } = "";

    /// <summary>The listed stages' names, in the order of their icons.</summary>
    public List<string> m_MapList { get; } = [];

    public bool HasStage => m_strCurMap is not ("" or CreateNew);

    /// <summary>The chosen stage's file name; null for a new map.</summary>
    public string? SelectedFile => HasStage ? m_strCurMap + m_strCurExtension : null;

    public static MapListMgr EnsureExists() => EnsureExists(TemplatePath);

    /// <summary>Chooses a file, or with null a new map.</summary>
    public void Select(string? fileName)
    {
        m_strCurMap = Path.GetFileNameWithoutExtension(fileName) ?? CreateNew;
        m_strCurExtension = Path.GetExtension(fileName) ?? m_strCurExtension;
    }

    /// <summary>Makes the row of icons show what is in the folder now.</summary>
    public void MakeMapIconList() => Scenes[nameof(ScrollGrid)].Get<ScrollGrid>().MakeFileList(UserStages.List());

    protected override void OnRegistered() => Object.SurvivesSceneLoads = true;
}
