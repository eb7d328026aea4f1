/*
 * Drives the father with two routines that Begin starts. Play, once per Wait.Step, ends the game
 * on a fall and sets his speed by the stage's phase; GroundCheck, once per frame, looks for
 * landings and for the daughter close by, off whom he bounces. OnDisable stops both and OnEnable
 * starts them again. GuardianEnter and GuardianExit stage his coming and going, with a separate
 * beam effect when he is a soul. Walking and the portal's stun are in the class's other part.
 */
namespace WennasWay.Game;

/// <summary>The father. The player walks him left and right; he cannot jump, but bounces off her.</summary>
public sealed partial class Guardian : Character
{
    public const float GravityScale = 2;

    private const float m_fJump = 10.75f;
    private const float BounceDistance = 0.5f;
    /// <summary>
    /// Negative, which is the sign that OnCollisionEnter looks for when it ends the spin.
    /// </summary>
    private const float BounceTorque = -10;
    private const float BounceRest = 0.25f;
    private const float FallLimit = -7;
    private const float DustDepth = 0.25f;

    /// <summary>From the middle of his cell down onto its floor.</summary>
    private const float StartDrop = 0.025f;

    /// <summary>By then his entrance has posed him, so no frame of his idle pose shows first.</summary>
    private const int FramesBeforeAppearing = 3;

    /// <summary>Where he leaves her to go on alone, in the finale's last act.</summary>
    private const float FarewellX = 59.2f;

    /// <summary>Where the hint of his first bounce is drawn, in act 1 of stage 1-4.</summary>
    private static readonly Vector2 GuideLinePlace = new(12.62f, 0.72f);

    private SceneObject m_RunnerTransform = null!;

    private SceneObject Halo => Object[Names.Halo];

    public void Reset() => ReturnToStart();

    /// <summary>He appears: as a soul, or in a memory as himself.</summary>
    public void GuardianEnter()
    {
        if (CurrentStage.IsMemory)
        {
            Skeleton.Play("start", loop: false);
        }
        else
        {
            PlayAsSoul("start_soul", SOUND_LIST.FATHER_ENTER);
            Halo.Active = true;
        }
        Skeleton.Queue("idle", loop: true);

        if (CurrentStage.Is(chapter: 1, stage: 4, act: 1))
            Resources.Template(Prefabs.GuideLine).Instantiate(position: GuideLinePlace);
        // Runs as a routine, so he is still hidden when this method returns.
        Run(Appear());
    }

    public void GuardianExit()
    {
        Halo.Active = false;
        // A kinematic body no longer answers to gravity or forces, so he stays put while the
        // animation plays.
        m_RigidBody.IsKinematic = true;
        if (CurrentStage.IsMemory)
            Skeleton.Play("finish", loop: false);
        else
            PlayAsSoul("finish_soul", SOUND_LIST.FATHER_EXIT);
        Skeleton.Completed += _ => Skeleton.Enabled = false;
    }

    protected override void OnStart()
    {
        SkinSetting();
        // Elsewhere he stays hidden until Appear shows him.
        Skeleton.Visible = CurrentStage.IsEditor || CurrentStage.IsFinale;
        m_RigidBody.GravityScale = GravityScale;
        m_RigidBody.IsKinematic = !CurrentStage.IsFinale;
        bStarted = true;
        Begin();
        Position -= new Vector2(0, StartDrop);
    }

    protected override void OnEnable()
    {
        // Before OnStart has run there is nothing to resume, and starting here as well would leave
        // two of each routine running.
        if (bStarted)
            Begin();
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnCollisionEnter(Collider other)
    {
        // The spin of a bounce ends when he lands.
        if (other.IsGround && m_RigidBody.AngularVelocity < 0)
            m_RigidBody.AngularVelocity = 0;
    }

    private void Begin()
    {
        // Looked up before the routines start, since both read it.
        m_RunnerTransform = Act.Of(this).Daughter;
        Run(GroundCheck());
        Run(Play());
    }

    private IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Step;

            var walksWithHer = CurrentStage.IsFinale;
            var hisPhase = walksWithHer ? PLAYER_STATUS.RUNNER : PLAYER_STATUS.GUARDIAN;
            // In the finale he can fall while she runs, elsewhere only while the player guides
            // him. In other phases a fall ends nothing.
            if (Position.Y < FallLimit && CurrentStage.Phase == hisPhase)
                GameMgr.getInstance.GameOver();

            // Only one of these happens in a step. The stun comes before walking, and waiting for
            // it holds up this whole loop, fall check included, until PortalSick sets the time
            // back to 0.
            if (IsPressingButton)
                SpeedX = 0;
            else if (m_PortalMoveSick != 0)
                yield return Wait.For(PortalSick());
            else if (CurrentStage.Phase == PLAYER_STATUS.GUARDIAN)
                Walk();

            if (walksWithHer)
                KeepHerPace();
        }
    }

    private void KeepHerPace()
    {
        var herSpeed = m_RunnerTransform.Get<Body>().Velocity.X;
        if (CurrentStage.Phase == PLAYER_STATUS.RUNNER)
        {
            // Only the sideways speed is copied, so he still falls and bounces by himself.
            SpeedX = herSpeed;
            if (CurrentStage.IsLastAct)
                Object.Rotation = m_RunnerTransform.Rotation;
        }
        else if (CurrentStage.Phase == PLAYER_STATUS.WENNA_EXIT)
        {
            // Without gravity or vertical speed he glides out level beside her.
            m_RigidBody.GravityScale = 0;
            m_RigidBody.Velocity = new Vector2(herSpeed, 0);
        }

        // He moves in steps and may never stand exactly on this x, hence the comparison.
        if (LocalPosition.X >= FarewellX)
        {
            m_RigidBody.Velocity = Vector2.Zero;
            ShowBeam("finish_soul");
            Object.Active = false;
        }
    }

    private IEnumerable<Wait> GroundCheck()
    {
        while (true)
        {
            // She lets him through, but dropping onto her is a landing.
            m_bOnGround = Probe(0, static (hit, own) => hit.IsDaughter || IsFloorFor(hit, own)) is not null;
            // Only the change from air to ground counts, so standing still raises no dust.
            if (m_bOnGround && !m_bBeforeOnGround)
                Land(SceneObjectPool.getInstance.m_obj_father_JumpParticle, DustDepth);

            // Measured between their centres, from any side, and not by a collision.
            if (Vector2.Distance(Position, m_RunnerTransform.Position) < BounceDistance)
            {
                Bounce();
                // He is still near her just after the leap. Without this rest he would bounce
                // again on the next frame.
                yield return Wait.Seconds(BounceRest);
            }
            // Keeps the value probed before any bounce, so a bounce begun on the ground is
            // followed by a fresh landing.
            m_bBeforeOnGround = m_bOnGround;
            yield return Wait.Frame;
        }
    }

    private void Bounce()
    {
        // Leap clears his vertical speed first, so a long fall and a short one bounce equally
        // high.
        Leap(m_fJump);
        m_RigidBody.AddTorque(BounceTorque);
        if (CurrentStage.FatherCamera.IsActive)
            Sfx.Play(Audio, Sfx.FatherJump);
        if (Engine.Settings.Increment(SettingKeys.FatherJumpCount) == 0)
            Achievements.Unlock(Achievement.FirstBounce);
    }

    private void ShowBeam(string animation)
    {
        var m_BeamerEffect = Scenes[Names.SoulEffect];
        m_BeamerEffect.Position = Position;
        m_BeamerEffect.Get<Skeleton>().Play(animation, loop: false);
    }

    private void PlayAsSoul(string animation, SOUND_LIST sound)
    {
        ShowBeam(animation);
        Skeleton.Play(animation, loop: false);
        Sfx.Play(Audio, sound);
    }

    private IEnumerable<Wait> Appear()
    {
        for (var frame = 0; frame < FramesBeforeAppearing; frame++)
            yield return Wait.Frame;
        Skeleton.Visible = true;
    }
}
