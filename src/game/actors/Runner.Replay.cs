namespace WennasWay.Game;

// In his turn only her records move her, at half the pace that they were made.
public sealed partial class Runner
{
    private const float m_fBeforeWaitTime = 0.01f;
    private const float m_fFlashBackAccel = 0.04f;

    /// <summary>The rewind slows down over this many records before her start.</summary>
    private const int BrakingRecords = 100;

    // In records a step: the speed that the braking starts from, and what each step takes off it.
    private const float BrakingSpeed = 4, Braking = 0.06f;

    private readonly PathMarks _path = new();

    /// <summary>In records a step.</summary>
    private float m_fFlashBackSpeed;

    private bool m_bFlashBackBreakOn;
    private Routine? _musicSlowing;

    /// <summary>A tutorial hint holds the replay. Fast forward overrides it.</summary>
    public bool m_bFatherTutorialOn { get; set; }

    /// <summary>0 freezes the replay, until <see cref="ReturnWaitTime"/>.</summary>
    public float m_fWaitTime { get; set; } = m_fBeforeWaitTime;

    /// <summary>Ends the replay at its next step.</summary>
    public bool bExitRewinder { get; set; }

    /// <summary>Ends a time capsule's freeze.</summary>
    public void ReturnWaitTime() => m_fWaitTime = m_fBeforeWaitTime;

    /// <summary>Lays the marks that show where she will pass, or takes them away.</summary>
    public void WennaPathCreate(bool bCreate)
    {
        if (bCreate)
            _path.Lay(m_ListSavePos, Act.Of(this).PathMarks);
        else
            _path.TakeAway();
    }

    protected override void OnFrame() => _path.FadeIn(Time.Delta);

    private void Rewind()
    {
        ReturnToStart();
        _musicSlowing?.Stop();
        m_fFlashBackSpeed = 0;
        m_bFlashBackBreakOn = false;
        m_iIdx = 0;
        bExitRewinder = true;
    }

    private IEnumerable<Wait> Rewinder()
    {
        StandStill();
        m_RigidBody.GravityScale = 0;
        bExitRewinder = false;
        WennaPathCreate(true);
        if (SpeedHack)
            m_RigidBody.IsKinematic = true;
        else
            _path.ShowFirst();

        for (var bIgnoreThisFrame = false; !bExitRewinder; bIgnoreThisFrame = !bIgnoreThisFrame)
        {
            ReplayStep(bIgnoreThisFrame);
            if (m_fWaitTime != 0)
            {
                yield return Wait.Step;
                continue;
            }
            m_RigidBody.AngularVelocity = 0;
            yield return Wait.For(WaitTimeIs_0());
        }

        bExitRewinder = false;
        m_RigidBody.AngularDrag = 1;
    }

    private IEnumerable<Wait> WaitTimeIs_0()
    {
        while (m_fWaitTime == 0)
            yield return Wait.Frame;
    }

    private void ReplayStep(bool isOffStep)
    {
        m_RigidBody.Velocity = Vector2.Zero;
        if (TimeMgr.m_bFastForward)
        {
            m_iIdx++;
            ShowRecord();
            return;
        }

        // She waits for him to read the hint.
        if (m_bFatherTutorialOn)
            return;

        if (isOffStep)
            ShowBetweenRecords();
        else
            ShowRecord();
    }

    private void ShowRecord()
    {
        if (m_iIdx >= m_ListSavePos.Count)
        {
            bExitRewinder = true;
            m_RigidBody.GravityScale = GravityScale;

            // The records end a step short of the goal. Left to run on, she could sail past one that she fell into.
            if (_arrival is { } arrival)
                LocalPosition = arrival;
            else
                SpeedX = m_fMaxSpeed;
        }
        else if (Time.Scale != 0)
        {
            Pose(m_iIdx++);
            _path.Reach(m_iIdx);
        }
    }

    private void ShowBetweenRecords()
    {
        m_iIdx = Math.Max(m_iIdx, 1);
        if (m_iIdx + 1 < m_ListSavePos.Count)
            LocalPosition = m_ListSavePos[m_iIdx - 1] + (m_ListSavePos[m_iIdx + 1] - m_ListSavePos[m_iIdx]) / 2;
    }

    private void Pose(int record)
    {
        LocalPosition = m_ListSavePos[record];
        Object.LocalRotation = m_ListSaveRot[record];
    }

    // One step of the rewind from her goal: it gathers speed, and then brakes towards her start.
    private void FlashBackStep()
    {
        var status = SceneStatus.getInstance;
        var record = m_ListSavePos.Count - 1 - status.m_iFlashBackIdx;
        if (record < 1)
        {
            m_RigidBody.GravityScale = 0;
            m_iIdx = 0;
            GameMgr.getInstance.FatherEnter();
            return;
        }
        if (Time.Scale == 0)
            return;

        StandStill();
        Pose(record);
        if (record > BrakingRecords)
            m_fFlashBackSpeed += m_fFlashBackAccel;
        else
            Brake();
        status.m_iFlashBackIdx += (int)m_fFlashBackSpeed;
    }

    private void Brake()
    {
        if (!m_bFlashBackBreakOn)
        {
            m_bFlashBackBreakOn = true;
            m_fFlashBackSpeed = BrakingSpeed;
            _musicSlowing = Run(AudioMgr.getInstance.ChgPitch(AudioMgr.Music!, bUp: false));
        }
        m_fFlashBackSpeed = Math.Max(1, m_fFlashBackSpeed - Braking);
    }
}
