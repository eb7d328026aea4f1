namespace WennasWay.Game;

/// <summary>Reads stage files and builds acts from them. Its flags tell the three kinds of stage scene apart.</summary>
public sealed class StageLoader : Singleton<StageLoader>
{
    /// <summary>Where the built-in acts lie in the content.</summary>
    public const string ActsFolder = "Stgs/";

    /// <summary>How long time stands still once a built-in act has been read.</summary>
    private const float DragSeconds = 0.5f;

    /// <summary>From her centre down to the ground, where the vehicle that she came by stands.</summary>
    private const float VehicleDrop = 0.2f;

    /// <summary>The scene is the editor.</summary>
    public bool m_bMaptool { get; init; }

    /// <summary>The scene is the user-stage player.</summary>
    public bool m_bStageLoader { get; init; }

    /// <summary>The scene is one of the game's own stages.</summary>
    public bool IsBuiltIn => !m_bMaptool && !m_bStageLoader;

    private static GameMgr gameMgr => GameMgr.getInstance;
    private static ObjectPool objPool => ObjectPool.getInstance;

    /// <summary>The name of a built-in act's resource, such as stage3-04_02.</summary>
    public static string ActName(int chapter, int stage, int act) => $"stage{chapter}-{stage:00}_{act:00}";

    /// <summary>Reads an act or a user stage, and builds it if it is due. False if it is missing or unfit.</summary>
    public bool LoadStage(string strFileName)
    {
        if (m_bMaptool)
            return MapToolMgr.getInstance.Open(strFileName);

        var record = m_bStageLoader
            ? UserStages.Read(strFileName)
            : StageFile.Read(Resources.Bytes(ActsFolder + strFileName) ?? []);
        if (record is not { IsPlayable: true })
            return false;
        ObjectFactory.ReadAhead(record);

        if (IsBuiltIn)
            Run(DragTime());
        gameMgr.m_ListStage_string.Add(record);
        if (gameMgr.m_ListStage_string.Count == gameMgr.m_iCurAct)
            Run(CreateObjects(record, false, IsBuiltIn ? null : Act.Current.Object));
        return true;
    }

    /// <summary>Builds an act when this frame has ended: under a new parent, or into one that exists.</summary>
    /// <param name="bCreateOnly_MemoryPoolObject">The act stands, and lacks only its pooled objects.</param>
    public IEnumerable<Wait> CreateObjects(Stage m_Stage, bool bCreateOnly_MemoryPoolObject, SceneObject? StageParent)
    {
        yield return Wait.EndOfFrame;

        var status = SceneStatus.getInstance;
        StageParent ??= objPool.m_Stage.Instantiate(Scenes[Names.Acts], new Vector2(status.AddAct(m_Stage), 0));
        status.m_objCurStage = StageParent;

        var factory = new ObjectFactory(m_Stage, StageParent.Get<Act>());
        if (bCreateOnly_MemoryPoolObject)
        {
            factory.BuildPooled();
        }
        else
        {
            factory.BuildAll();
            ColliderMgr.getInstance.CheckAllBoxes();
        }

        if (CurrentStage.Phase is PLAYER_STATUS.STAGE_CHG_FATHER or PLAYER_STATUS.GUARDIAN)
            gameMgr.ChangeBackgrounds(bToFatherView: true, bChgBackGround: false);
        else if (CurrentStage.Phase == PLAYER_STATUS.WENNA_WAIT)
            CreateStartVehicle();
    }

    protected override void OnStart()
    {
        gameMgr.m_ListStage_string.Clear();
        gameMgr.m_iCurAct = 1;
        if (m_bMaptool)
            return;

        gameMgr.StartStage();
        if (!m_bStageLoader)
            LoadBuiltInStage(gameMgr.m_iCurChpt, gameMgr.m_iCurStage);
        Run(FadeWait());
    }

    private void LoadBuiltInStage(int chapter, int stage)
    {
        for (var act = 1; act <= gameMgr.m_iStageActNum[chapter - 1, stage - 1]; act++)
        {
            if (!LoadStage(ActName(chapter, stage, act)))
                Log.Error($"The built-in act {ActName(chapter, stage, act)} is missing or damaged.");
        }
        objPool.MemoryPoolCreate();
    }

    // A chapter's road begins where the last vehicle set her down: after its memory, which the last chapter lacks.
    private static void CreateStartVehicle()
    {
        var chapter = CurrentStage.Chapter;
        if (!CurrentStage.Is(chapter, stage: chapter == GameMgr.ChapterCount ? 1 : 2, act: 1))
            return;

        var act = Act.Current;
        objPool.m_StartVehicle.Instantiate(act.Goal, act.Daughter.Position - new Vector2(0, VehicleDrop));
    }

    private static IEnumerable<Wait> DragTime()
    {
        TimeMgr.Pause();
        yield return Wait.RealSeconds(DragSeconds);
        TimeMgr.Play();
    }

    private static IEnumerable<Wait> FadeWait()
    {
        UIManager.getInstance.CurtainOn();
        yield return Wait.EndOfFrame;
        UIManager.getInstance.StageStart();
    }
}
