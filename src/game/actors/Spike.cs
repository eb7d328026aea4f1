namespace WennasWay.Game;

/// <summary>A blade that she presses down as she runs, and that he must press before her replay arrives.</summary>
public sealed class Spike : Component
{
    private const float PressedDepth = StageGrid.CellSize;
    private const float Speed = 2, RewindSpeed = 10;

    /// <summary>The blade snaps into place when it is this many seconds away.</summary>
    private const float SnapSeconds = 0.05f;

    private const float fRevivalTime = 2;
    private const int ManySpikes = 31;

    private Routine? SpikeRoutine;

    /// <summary>The part that sinks: a sprite, which the chapter's art fills.</summary>
    public required SceneObject Blade { get; init; }

    /// <summary>Which of the chapter's blades it shows.</summary>
    public int m_iSpriteIdx { get; set; }

    /// <summary>Down, or on its way down.</summary>
    public bool m_bPressed { get; private set; }

    /// <summary>It rises again by itself, and shows so by being green.</summary>
    public bool m_bRevival
    {
        get;
        set
        {
            field = value;
            Blade.Get<SpriteRenderer>().Color = value ? Color.Green : Color.White;
        }
    }

    /// <summary>Stands raised at once.</summary>
    public void SpikeToOriginPos()
    {
        StopRoutines();
        Blade.LocalPosition = Vector2.Zero;
        m_bPressed = false;
    }

    protected override void OnStart()
    {
        var blades = SceneObjectPool.getInstance.m_wenna_listSpike;
        m_iSpriteIdx = Engine.Random.Next(blades.Count);
        Blade.Get<SpriteRenderer>().Picture = blades[m_iSpriteIdx];
    }

    protected override void OnDisable() => SpikeToOriginPos();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CurrentStage.IsInPlay)
            return;

        var isRunning = other.IsDaughter || (other.IsFather && CurrentStage.IsFinale);
        switch (CurrentStage.Phase)
        {
            case PLAYER_STATUS.RUNNER when !m_bPressed && isRunning:
                Press(other);
                break;
            case PLAYER_STATUS.FLASHBACK when m_bPressed && other.IsDaughter:
                Move(down: false);
                break;
            case PLAYER_STATUS.GUARDIAN when !m_bPressed && other.IsDaughter && !Runner.SpeedHack:
                ReplayCrash.Begin(other);
                break;
            case PLAYER_STATUS.GUARDIAN when !m_bPressed && other.IsFather:
                Press(other);
                CountHisPress();
                break;
        }
    }

    private static void CountHisPress()
    {
        Engine.Settings.Increment(SettingKeys.SpikeRemoveCount);
        var status = SceneStatus.getInstance;
        if (++status.m_iRemoveSpikeCount >= ManySpikes && !status.m_bSpikeAchievementGet)
        {
            status.m_bSpikeAchievementGet = true;
            Achievements.Unlock(Achievement.ManySpikes);
        }
    }

    private void Press(Collider character)
    {
        var isIron = CurrentStage.Chapter == Chapters.Yards && !CurrentStage.IsMemory;
        Sfx.Play(character.Get<AudioSource>(), isIron ? Sfx.SpikeMetal : Sfx.SpikeWood);
        Move(down: true);
    }

    private void Move(bool down)
    {
        SpikeRoutine?.Stop();
        SpikeRoutine = Run(SpikeMove(down));
    }

    private IEnumerable<Wait> SpikeMove(bool bDown)
    {
        m_bPressed = bDown;
        var speed = CurrentStage.Phase == PLAYER_STATUS.FLASHBACK ? RewindSpeed : Speed;
        var (direction, target) = bDown ? (-1, -PressedDepth) : (1, 0);
        while (direction * (target - Blade.LocalPosition.Y) > speed * SnapSeconds)
        {
            Blade.LocalPosition += new Vector2(0, direction * speed * Time.Delta);
            yield return Wait.Frame;
        }
        Blade.LocalPosition = new Vector2(0, target);
        if (!bDown || !m_bRevival)
            yield break;

        // In his turn it counts at half pace, as her replay moves.
        for (var fCurRevivalTime = fRevivalTime; fCurRevivalTime > 0;)
        {
            yield return Wait.Frame;
            fCurRevivalTime -= CurrentStage.Phase == PLAYER_STATUS.GUARDIAN ? Time.Delta / 2 : Time.Delta;
        }
        yield return Wait.For(SpikeMove(bDown: false));
    }
}
