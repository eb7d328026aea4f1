namespace WennasWay.Game;

/// <summary>
/// What everything in a stage scene asks about the stage that it is in. Asked elsewhere, it makes no stage: what kind
/// of stage this is has the answer no, and the rest fails.
/// </summary>
public static class CurrentStage
{
    /// <summary>How far inside an act's right edge the characters are held.</summary>
    private const float RightMargin = 0.5f;

    /// <summary>The colour of everything that is drawn in a memory stage.</summary>
    public static Color MemoryInk => Color.FromBytes(71, 63, 43);

    public static PLAYER_STATUS Phase
    {
        get => Status.m_enPlayerStatus;
        set => Status.m_enPlayerStatus = value;
    }

    /// <summary>One of the game's thirty stages, and not a user stage or the editor.</summary>
    public static bool IsBuiltIn => StageLoader.InScene is { IsBuiltIn: true };

    public static bool IsEditor => StageLoader.InScene is { m_bMaptool: true };
    public static bool IsUserStage => StageLoader.InScene is { m_bStageLoader: true };
    public static bool IsMemory => SceneStatus.InScene is { m_bMemoryStage: true };
    public static bool IsFinale => SceneStatus.InScene is { m_bFinaleStage: true };
    public static bool IsTutorial => Is(chapter: 1, stage: 1);

    /// <summary>The stage's objects act: always, except in the editor between play tests.</summary>
    public static bool IsInPlay => !IsEditor || MapToolMgr.getInstance.m_bNowPlaying;

    public static bool IsLastAct => Game.m_iCurAct == Game.m_ListStage_string.Count;

    /// <summary>The last act of a chapter, at whose goal a vehicle waits.</summary>
    public static bool IsVehicleAct => IsBuiltIn && Game.m_iCurStage == GameMgr.StagesPerChapter && IsLastAct;

    /// <summary>The chapter whose look and sounds the stage has. User stages are set in the last.</summary>
    public static int Chapter => Loader.IsBuiltIn ? Game.m_iCurChpt : Chapters.Hills;

    /// <summary>The x of the current act's left edge.</summary>
    public static float Left => Status.m_fStageXPosLeftest[Game.m_iCurAct - 1];

    /// <summary>The x of the current act's right edge.</summary>
    public static float Right => Status.m_fStageXPos[Game.m_iCurAct - 1];

    /// <summary>The furthest right that a character may go.</summary>
    public static float RightLimit => Right - RightMargin;

    public static CamMoveMgr Camera => Engine.Current.Scenes[Names.MainCamera].Get<CamMoveMgr>();

    /// <summary>Active in his phases and in the finale. His bounce is only heard while it is.</summary>
    public static SceneObject FatherCamera => Engine.Current.Scenes[Names.FatherCameraHolder][Names.FatherCamera];

    private static GameMgr Game => GameMgr.getInstance;

    // A stage scene has both from the start, and a question from any other scene must not make one: a new loader
    // would begin to load a stage.
    private static StageLoader Loader => StageLoader.InScene ?? throw NoStage();
    private static SceneStatus Status => SceneStatus.InScene ?? throw NoStage();

    /// <summary>Whether this is that built-in stage. The manager's numbers mean nothing in other scenes.</summary>
    public static bool Is(int chapter, int stage, int? act = null) =>
        IsBuiltIn && Game.m_iCurChpt == chapter && Game.m_iCurStage == stage && (act is null || act == Game.m_iCurAct);

    private static InvalidOperationException NoStage() =>
        new($"The scene \"{Engine.Current.Scenes.Name}\" is no stage scene, and has no stage to ask about.");
}
