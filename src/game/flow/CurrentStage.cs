namespace WennasWay.Game;

/// <summary>What everything in a stage scene asks about the stage that it is in.</summary>
public static class CurrentStage
{
    /// <summary>How far inside an act's right edge the characters are held.</summary>
    private const float RightMargin = 0.5f;

    /// <summary>The colour of everything that is drawn in a memory stage.</summary>
    public static Color MemoryInk => Color.FromBytes(71, 63, 43);

    public static PLAYER_STATUS Phase
    {
        get => SceneStatus.getInstance.m_enPlayerStatus;
        set => SceneStatus.getInstance.m_enPlayerStatus = value;
    }

    /// <summary>One of the game's thirty stages, and not a user stage or the editor.</summary>
    public static bool IsBuiltIn => StageLoader.getInstance.IsBuiltIn;

    public static bool IsEditor => StageLoader.getInstance.m_bMaptool;
    public static bool IsUserStage => StageLoader.getInstance.m_bStageLoader;
    public static bool IsMemory => SceneStatus.getInstance.m_bMemoryStage;
    public static bool IsFinale => SceneStatus.getInstance.m_bFinaleStage;
    public static bool IsTutorial => Is(chapter: 1, stage: 1);

    /// <summary>The stage's objects act: always, except in the editor between play tests.</summary>
    public static bool IsInPlay => !IsEditor || MapToolMgr.getInstance.m_bNowPlaying;

    public static bool IsLastAct => Game.m_iCurAct == Game.m_ListStage_string.Count;

    /// <summary>The last act of a chapter, at whose goal a vehicle waits.</summary>
    public static bool IsVehicleAct => IsBuiltIn && Game.m_iCurStage == GameMgr.StagesPerChapter && IsLastAct;

    /// <summary>The chapter whose look and sounds the stage has. User stages are set in the last.</summary>
    public static int Chapter => IsBuiltIn ? Game.m_iCurChpt : Chapters.Hills;

    /// <summary>The x of the current act's left edge.</summary>
    public static float Left => SceneStatus.getInstance.m_fStageXPosLeftest[Game.m_iCurAct - 1];

    /// <summary>The x of the current act's right edge.</summary>
    public static float Right => SceneStatus.getInstance.m_fStageXPos[Game.m_iCurAct - 1];

    /// <summary>The furthest right that a character may go.</summary>
    public static float RightLimit => Right - RightMargin;

    public static CamMoveMgr Camera => Engine.Current.Scenes[Names.MainCamera].Get<CamMoveMgr>();

    /// <summary>Active in his phases and in the finale. His bounce is only heard while it is.</summary>
    public static SceneObject FatherCamera => Engine.Current.Scenes[Names.FatherCameraHolder][Names.FatherCamera];

    private static GameMgr Game => GameMgr.getInstance;

    /// <summary>Whether this is that built-in stage. The manager's numbers mean nothing in other scenes.</summary>
    public static bool Is(int chapter, int stage, int? act = null) =>
        IsBuiltIn && Game.m_iCurChpt == chapter && Game.m_iCurStage == stage && (act is null || act == Game.m_iCurAct);
}
