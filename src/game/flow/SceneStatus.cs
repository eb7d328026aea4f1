namespace WennasWay.Game;

/// <summary>The play state of one stage scene: its phase, the extents of its acts and its counters.</summary>
public sealed class SceneStatus : Singleton<SceneStatus>, IBackgroundListener
{
    public TAP_STATUS m_TabStat;
    public PLAYER_STATUS m_enPlayerStatus = PLAYER_STATUS.WENNA_WAIT;

    /// <summary>The right x of each built act.</summary>
    public readonly List<float> m_fStageXPos = [];

    /// <summary>The left x of each built act.</summary>
    public readonly List<float> m_fStageXPosLeftest = [];

    /// <summary>True until the first act change.</summary>
    public bool m_bFirstLoaded = true;

    /// <summary>How many records of her run have been rewound.</summary>
    public int m_iFlashBackIdx;

    /// <summary>The act that the loader built or refilled last.</summary>
    public SceneObject? m_objCurStage;

    public bool m_bMemoryStage;
    public bool m_bFinaleStage;
    public int m_iRestartInThisStage;
    public int m_iJumpCount;
    public int m_iRemoveSpikeCount;
    public bool m_bJumpAchievementGet;
    public bool m_bSpikeAchievementGet;
    public bool m_bThisIsMapTool;

    private bool bPaused;

    /// <summary>Makes the sky fit the wider view of his turn and of the finale.</summary>
    public static void WidenSky() => Scenes.Find(Names.Backgrounds)?[Names.Sky].Scaled(0.82f);

    /// <summary>Records the extent of the next act, and returns its left x.</summary>
    public float AddAct(Stage record)
    {
        var left = m_fStageXPos.LastOrDefault();
        m_fStageXPosLeftest.Add(left);
        m_fStageXPos.Add(left + record.Width);
        return left;
    }

    /// <summary>A player who comes back to the game finds it paused.</summary>
    public void OnBackground(bool inBackground)
    {
        if (!inBackground && bPaused && StagePauseBtn.InScene is { m_bPauseOn: false } pauseButton)
            pauseButton.OnClick();
        bPaused = inBackground;
    }

    protected override void OnRegistered()
    {
        var game = GameMgr.getInstance;
        m_bMemoryStage = Scenes.Name.Contains("Memory");

        // Settled now: the manager's numbers move on to the next stage while this one is still fading out.
        m_bFinaleStage = CurrentStage.Is(chapter: 5, stage: 6);
        m_bThisIsMapTool = Scenes.Find(Names.Editor) is not null;
        game.m_uiStatus = MainUIStatus.STAGE;

        Engine.Gui.SelectRoot();
        Scenes.Find(AudioMgr.MusicObject)?.Get<AudioSource>().Mute = game.m_bBgmMute;
        Scenes.Find(AudioMgr.AmbienceObject)?.Get<AudioSource>().Mute = game.m_bSoundMute;
        if (CurrentStage.Chapter == 4)
            SetRain(game.m_iCurStage);
        if (m_bFinaleStage)
            WidenSky();
    }

    protected override void OnStart()
    {
        var game = GameMgr.getInstance;
        if (m_bFinaleStage)
        {
            CurrentStage.FatherCamera.Active = true;
            FinaleCredits.Prepare();
        }

        ObjectPool.getInstance.m_BeamerEffect.Instantiate();
        game.LogStageEvent("Stage_start_{0}_{1}");
        TimeMgr.Play();
        if (CurrentStage.IsUserStage && game.m_ListStage_string is [var record, ..])
            AddAct(record);
        Run(VolumeUpWait());
    }

    private static void SetRain(int stage)
    {
        if (stage == 1)
            return;

        var (rate, ambience) = stage switch
        {
            3 or 5 => (300, "Sounds/Chapter4/amb_rain_s"),
            4 => (1000, "Sounds/Chapter4/amb_rain_l"),
            _ => (0, null),
        };
        Scenes[Names.Rain].Get<ParticleEmitter>().Rate = rate;
        if (ambience is not null)
            Scenes[AudioMgr.AmbienceObject].Get<AudioSource>().Clip = Resources.Clip(ambience);
    }

    private IEnumerable<Wait> VolumeUpWait()
    {
        yield return Wait.Seconds(0.1f);
        Run(AudioMgr.getInstance.VolumeChg(true, 0));
    }
}
