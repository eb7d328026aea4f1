/*
 * GroundCheck loops beside Play until her act is disabled, and keeps the last pass's ground state
 * to tell a landing from standing. FeelForGround comes before the jump because it also sets her
 * vertical speed. The speed hack then counts her as grounded even in the air.
 */
namespace WennasWay.Game;

// Once a frame she feels for the ground, and jumps from it if the player asks.
public sealed partial class Runner
{
    private const float m_fJump = 4500;

    /// <summary>Just inside her radius: she can jump from the very edge, but not off a wall.</summary>
    private const float SideProbe = 0.2f;

    private const float JumpRest = 0.3f;
    private const float DustDepth = 0.2f;
    private const int ManyJumps = 70;

    private static bool WantsToJump =>
        CurrentStage.Phase == PLAYER_STATUS.RUNNER
        && (Input.IsHeld(Key.Space) || (Input.IsHeld(Key.Pointer) && Engine.Gui.IsRootSelected))
        && SceneStatus.getInstance.m_TabStat == TAP_STATUS.JUMP
        && UIManager.getInstance.Cover == UIManager.Clear;

    private IEnumerable<Wait> GroundCheck()
    {
        while (true)
        {
            yield return Wait.Frame;
            FeelForGround();
            m_bOnGround |= SpeedHack;
            if (m_bOnGround && WantsToJump)
            {
                Jump();
                // Probing straight after the leap could still find the floor and overwrite her
                // upward speed, so the loop rests first.
                yield return Wait.Seconds(JumpRest);
            }
            m_bBeforeOnGround = m_bOnGround;
        }
    }

    private void FeelForGround()
    {
        var below = GroundAt(0);
        // Only the middle probe gives her the floor's own vertical speed, or 0 if it has no body;
        // the side probes merely ground her.
        if (below is not null)
            SpeedY = below.Body?.Velocity.Y ?? 0;

        m_bOnGround = (below ?? GroundAt(SideProbe) ?? GroundAt(-SideProbe)) is not null;
        if (!m_bOnGround || m_bBeforeOnGround)
            return;

        Land(SceneObjectPool.getInstance.m_obj_wenna_JumpParticle, DustDepth);
        // Rolling to the right is a negative spin, so a positive one there works against her run.
        var spinsBackwards = m_bLeftMove ? m_RigidBody.AngularVelocity < 0 : m_RigidBody.AngularVelocity > 0;
        if (spinsBackwards)
            m_RigidBody.AngularVelocity = 0;
    }

    private Collider? GroundAt(float offset) => Probe(offset, IsFloorFor);

    private void Jump()
    {
        Leap(m_fJump);
        Sfx.Play(Audio, Sfx.WennaJump);

        var status = SceneStatus.getInstance;
        if (++status.m_iJumpCount >= ManyJumps && !status.m_bJumpAchievementGet)
        {
            status.m_bJumpAchievementGet = true;
            Achievements.Unlock(Achievement.ManyJumps);
        }
    }
}
