namespace WennasWay.Game;

/// <summary>His way to open a door: a key opens it for good, and a button for as long as he stands on it.</summary>
public sealed class Switch : Component
{
    private const float LongHoldSeconds = 10;

    private Routine? _holdTimer;

    /// <summary>The root of its door.</summary>
    public SceneObject m_objDoor { get; set; } = null!;

    /// <summary>A button, and not a key.</summary>
    public bool m_bThisIsHoldDoor { get; set; }

    /// <summary>It loops for as long as a key is untaken.</summary>
    private Skeleton m_skelAnim => Get<Skeleton>();

    /// <summary>Null for a door that no switch moves: his, or one that is being edited.</summary>
    private R_Door? Door => m_objDoor.TryGet<R_Door>();

    /// <summary>Shows it untouched.</summary>
    public void InitSpine()
    {
        _holdTimer?.Stop();
        m_skelAnim.Skin = m_bThisIsHoldDoor ? "button" : $"ch0{CurrentStage.Chapter}_key_WHITE";
        m_skelAnim.Loop = true;
        m_skelAnim.Play(m_bThisIsHoldDoor ? "button_on" : "key_idle");
    }

    protected override void OnStart()
    {
        InitSpine();
        m_skelAnim.Color = m_objDoor.Get<DoorPosFixer>().m_Color;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsFather || Door is not { } door)
            return;

        door.OpenThisDoor();
        if (m_bThisIsHoldDoor)
            PressButton(other.Get<AudioSource>());
        else if (m_skelAnim.Loop)
            TakeKey(other.Get<AudioSource>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!m_bThisIsHoldDoor || CurrentStage.IsEditor || !other.IsFather || Door is not { } door)
            return;

        door.CloseThisDoor();
        InitSpine();
        Sfx.Play(other.Get<AudioSource>(), SOUND_LIST.BUTTON_OFF);
    }

    private void PressButton(AudioSource father)
    {
        m_skelAnim.Play("button_clickon", loop: false);
        m_skelAnim.Queue("button_off", loop: true);
        Sfx.Play(father, SOUND_LIST.BUTTON_ON);
        _holdTimer?.Stop();
        _holdTimer = Run(Archive13Counter());
    }

    private void TakeKey(AudioSource father)
    {
        Achievement? occasion =
            CurrentStage.Is(chapter: 1, stage: 1, act: 1) ? Achievement.FirstKey
            : CurrentStage.Is(chapter: 5, stage: 6, act: 3) ? Achievement.LastKey
            : null;

        Engine.Settings.Increment(SettingKeys.GetKeyCount);
        m_skelAnim.Loop = false;
        m_skelAnim.Play(occasion is null ? "key_get" : "key_get_first");
        Sfx.Play(father, occasion is null ? SOUND_LIST.GET_KEY : SOUND_LIST.GET_KEY_FIRST);
        if (occasion is not null)
            Achievements.Unlock(occasion.Value);
    }

    private static IEnumerable<Wait> Archive13Counter()
    {
        var start = Time.Now;
        while (Time.Now - start <= LongHoldSeconds)
            yield return Wait.Step;
        Achievements.Unlock(Achievement.LongHold);
    }
}
