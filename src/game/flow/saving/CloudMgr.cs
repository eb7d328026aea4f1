namespace WennasWay.Game;

/// <summary>Keeps the progress in the local file and in the game service, and lets neither lose any of it.</summary>
public sealed partial class CloudMgr : Singleton<CloudMgr>
{
    /// <summary>The record last loaded or saved.</summary>
    public GameData? m_Gamedata { get; private set; }

    private static GameMgr Game => GameMgr.getInstance;

    public static GameData CompareSaveData(GameData CloudData, GameData? LocalData)
    {
        if (LocalData is null && WriteLocal(CloudData))
            Log.Info("Create LocalData with cloud data");
        return Merge("Cloud", CloudData, LocalData);
    }

    public static GameData CompareBeforeSave(GameData CurData, GameData? LocalData) =>
        Merge("Current", CurData, LocalData);

    /// <summary>Gives the manager the local progress, merged with the cloud's if that has just been read.</summary>
    public void GameData_Load()
    {
        Log.Info("Try Gamedata Load");
        m_ByteGameData = CurrentSaveDAta;
        CurrentSaveDAta = null;

        if (Game.m_bCloud && m_ByteGameData is { Length: > 0 } && GameData.Read(m_ByteGameData) is { } cloud)
        {
            m_Gamedata = CompareSaveData(cloud, ReadLocal());
            Log.Info("Move CloudData to CurrentSaveData");
        }
        else
        {
            Log.Info("LocalLoad");
            m_Gamedata = ReadLocal();
        }

        if (m_Gamedata is null)
            Create_SaveData();
        else
            Apply(m_Gamedata);
    }

    /// <summary>Stores the game manager's progress, locally and in the cloud.</summary>
    public void GameData_Save()
    {
        m_Gamedata = CompareBeforeSave(CurrentData(), ReadLocal());
        FileSystem.WriteGameDataSoon(m_Gamedata, FileSystem.SaveFile, isSaved =>
        {
            Log.Info(isSaved ? "Save GameData Complete" : "Save GameData Failed");

            // Where the save cannot be written, the log most likely cannot either.
            if (!isSaved && Engine.Gui.Root is not null)
                MapToolErrMsg.Show("Progress_SaveFailed");
        });

        if (Game.m_bCloud && isInitialized())
            Upload(m_Gamedata);
    }

    protected override void OnRegistered()
    {
        Object.SurvivesSceneLoads = true;
        Service.Initialize();
    }

    // A dry run of a save while the game starts: the first real one comes in mid-play, with no time to load its code.
    protected override void OnStart() => GameData.Read(CurrentData().ToBytes())?.WithPhotosOf(CurrentData());

    private static GameData CurrentData()
    {
        var photos = Game.m_PhotoInfo.SelectMany(chapter => chapter.m_bPhotoGet);
        return new GameData(DateTime.Now, Game.m_iOpenedChpt, Game.m_iOpenedStage, [.. photos]);
    }

    private static GameData? ReadLocal() => FileSystem.ReadGameDataFromFile(FileSystem.SaveFile);

    private static bool WriteLocal(GameData data) => FileSystem.WriteGameDataFromFile(data, FileSystem.SaveFile);

    /// <summary>The winner gives the progress and the time; the photos are those of both.</summary>
    private static GameData Merge(string source, GameData incoming, GameData? local)
    {
        if (local is null)
            return incoming;

        Log.Info($"{source} Stage Status : {incoming.m_iChapter * 10}{incoming.m_iStage}");
        Log.Info($"Local Stage Status : {local.m_iChapter * 10}{local.m_iStage}");
        if (incoming.Progress == local.Progress)
            Log.Info("Stage Status is same");

        var incomingWins = incoming.Supersedes(local);
        Log.Info($"{source} saved data is {(incomingWins ? "recent" : "older")} file than local");
        return incomingWins ? incoming.WithPhotosOf(local) : local.WithPhotosOf(incoming);
    }

    /// <summary>Only ever adds: the cloud may answer late, when the player has things that no file has yet.</summary>
    private static void Apply(GameData data)
    {
        if (data.Progress > Game.OpenedProgress)
            (Game.m_iOpenedChpt, Game.m_iOpenedStage) = (data.m_iChapter, data.m_iStage);

        for (var i = 0; i < GameData.PhotoCount; i++)
        {
            var (chapter, stage) = Math.DivRem(i, GameMgr.StagesPerChapter);
            Game.m_PhotoInfo[chapter].m_bPhotoGet[stage] |= data.m_PhotoInfo[i];
        }

        if (Scenes.Name == SceneNames.Main)
            Scenes.Broadcast<IProgressListener>(listener => listener.OnProgressLoaded());
    }

    private void Create_SaveData()
    {
        m_Gamedata = GameData.Initialize();
        Log.Info("Initialzed");
        if (WriteLocal(m_Gamedata))
            Log.Info("Create Save Data Complete");
    }
}
