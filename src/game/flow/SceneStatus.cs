namespace WennasWay.Game;

/// <summary>The play state of one stage scene: its phase, the extents of its acts and its counters.</summary>
public sealed class SceneStatus : Singleton<SceneStatus>, IBackgroundListener
{
    private const float WideSkyScale = 0.82f;
    private const float FadeUpDelay = 0.1f;

    // In drops a second.
    private const int LightRain = 300, HeavyRain = 1000;

    private bool bPaused;

    public TAP_STATUS m_TabStat { get; set; }
    public PLAYER_STATUS m_enPlayerStatus { get; set; } = PLAYER_STATUS.WENNA_WAIT;

    /// <summary>The right x of each built act.</summary>
    public List<float> m_fStageXPos { get; } = [];

    /// <summary>The left x of each built act.</summary>
    public List<float> m_fStageXPosLeftest { get; } = [];

    /// <summary>True until the first act change.</summary>
    public bool m_bFirstLoaded { get; set; } = true;

    /// <summary>How many records of her run have been rewound.</summary>
    public int m_iFlashBackIdx { get; set; }

    /// <summary>The act that the loader built or refilled last.</summary>
    public SceneObject? m_objCurStage { get; set; }

    public bool m_bMemoryStage { get; private set; }
    public bool m_bFinaleStage { get; private set; }
    public int m_iRestartInThisStage { get; set; }
    public int m_iJumpCount { get; set; }
    public int m_iRemoveSpikeCount { get; set; }
    public bool m_bJumpAchievementGet { get; set; }
    public bool m_bSpikeAchievementGet { get; set; }
    public bool m_bThisIsMapTool { get; private set; }

    /// <summary>Makes the sky fit the wider view of his turn and of the finale.</summary>
    public static void WidenSky() => Scenes.Find(Names.Backgrounds)?[Names.Sky].Scaled(WideSkyScale);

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
        m_bMemoryStage = Scenes.Name == SceneNames.Memory;

        // Settled now: the manager's numbers move on to the next stage while this one is still fading out.
        m_bFinaleStage = CurrentStage.Is(chapter: 5, stage: 6);
        m_bThisIsMapTool = Scenes.Find(Names.Editor) is not null;
        game.m_uiStatus = MainUIStatus.STAGE;

        Engine.Gui.SelectRoot();
        AudioMgr.Music?.Mute = game.m_bBgmMute;
        AudioMgr.Ambience?.Mute = game.m_bSoundMute;
        if (CurrentStage.Chapter == Chapters.Forest)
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
            3 or 5 => (LightRain, "Sounds/Chapter4/amb_rain_s"),
            4 => (HeavyRain, "Sounds/Chapter4/amb_rain_l"),
            _ => (0, null),
        };
        Scenes[Names.Rain].Get<ParticleEmitter>().Rate = rate;
        if (ambience is not null)
            AudioMgr.Ambience!.Clip = Resources.Clip(ambience);
    }

    private IEnumerable<Wait> VolumeUpWait()
    {
        yield return Wait.Seconds(FadeUpDelay);
        Run(AudioMgr.getInstance.VolumeChg(bToUp: true));
    }
}
