namespace WennasWay.Game;

/// <summary>Lasts the whole run, and knows where the player is, how far they have come, and their switches.</summary>
public sealed partial class GameMgr : Singleton<GameMgr>
{
    public const string TemplatePath = "Prefabs/GameMgr";
    public const string DefaultSkin = "basic";
    public const int ChapterCount = 5;
    public const int StagesPerChapter = 6;

    /// <summary>Which store a build is meant for.</summary>
    public enum IOS_NATION_VERSION { KOREA, GLOBAL }

    /// <summary>The stage chosen on a stage map, as in "stage1-03".</summary>
    public string m_strSelectedStage { get; set; } = "";

    public int m_iCurChpt { get; set; } = 1;
    public int m_iCurStage { get; set; } = 1;
    public int m_iCurAct { get; set; } = 1;
    public int m_iOpenedChpt { get; set; } = 1;
    public int m_iOpenedStage { get; set; } = 1;

    /// <summary>The acts of each stage, by [chapter - 1, stage - 1].</summary>
    public int[,] m_iStageActNum { get; } =
    {
        { 3, 3, 3, 3, 3, 3 },
        { 3, 3, 3, 3, 3, 2 },
        { 2, 3, 3, 3, 3, 2 },
        { 3, 3, 3, 3, 3, 2 },
        { 3, 3, 2, 2, 4, 3 },
    };

    /// <summary>The collected photos, by chapter - 1.</summary>
    public PhotoInfo[] m_PhotoInfo { get; } = [.. Enumerable.Range(0, ChapterCount).Select(_ => new PhotoInfo())];

    /// <summary>The acts of the stage being played, by act - 1.</summary>
    public List<Stage> m_ListStage_string { get; } = [];

    /// <summary>The width that the art is drawn for.</summary>
    public int DeviceResolutionWidth => 2726;

    public MainUIStatus m_uiStatus { get; set; }
    public string m_strVersion { get; init; } = "";
    public bool m_bSoundMute { get; set; }
    public bool m_bBgmMute { get; set; }
    public bool m_bCloud { get; set; }
    public string m_strCurSkin { get; set; } = DefaultSkin;
    public bool m_bDevMode_AllClear { get; set; }
    public bool m_bDevMode_SpeedHack { get; set; }
    public IOS_NATION_VERSION iosNationVersion { get; init; }

    /// <summary>The opened chapter and stage as one number: 23 for stage 3 of chapter 2.</summary>
    public int OpenedProgress => GameData.ProgressOf(m_iOpenedChpt, m_iOpenedStage);

    /// <summary>Time stands still while a stage's acts are read.</summary>
    public void StartStage() => TimeMgr.Pause();

    /// <summary>Sets or clears the album's mark for a new photo.</summary>
    public void NotiAlbum(bool hasNews) => Engine.Settings.Switch(SettingKeys.AlbumNoti, hasNews);
}
