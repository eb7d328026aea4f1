/*
 * Moves the father between two linked portals during his own turn. Entering one sends him to its
 * partner, whose trigger then meets him and finishes the trip with the sickness, the trail and the
 * arrival sound. The flag set on the partner before he is moved tells an arrival from an entry. It
 * holds until he leaves that trigger, so he is not sent straight back.
 */
namespace WennasWay.Game;

/// <summary>One of a pair. He steps into either and comes out of the other; she passes them by.</summary>
public sealed class Portal : Component
{
    private const int EnterClip = 0, TravelClip = 1, ArriveClip = 2;
    private const int ManyTrips = 10;

    private int iPortalEnterCount;

    /// <summary>He has come out here, and must step away before it takes him back.</summary>
    private bool m_bGuardianTeleportToHere;

    /// <summary>Its partner.</summary>
    public SceneObject? m_objOwner { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsFather || CurrentStage.Phase != PLAYER_STATUS.GUARDIAN)
            return;

        if (m_bGuardianTeleportToHere)
            Receive(other);
        else if (CurrentStage.IsInPlay && m_objOwner.Exists())
            Send(other, m_objOwner.Get<Portal>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsFather)
            m_bGuardianTeleportToHere = false;
    }

    private void Send(Collider father, Portal partner)
    {
        partner.m_bGuardianTeleportToHere = true;
        // With no lifetime the trail draws no streak from one portal to the other; the partner's
        // Receive restores it.
        father.Get<TrailRenderer>().Lifetime = 0;
        father.Position = partner.Position;
        Flare(father, EnterClip, TravelClip);

        var camera = CurrentStage.Camera;
        camera.m_bGuardianInCenter = true;
        camera.m_bFromPortal = true;
        // A portal counts only the trips that start at it, and the equality lets just the tenth
        // unlock.
        if (++iPortalEnterCount == ManyTrips)
            Achievements.Unlock(Achievement.ManyPortalTrips);
    }

    private void Receive(Collider father)
    {
        father.Get<Guardian>().PortalSickEnable();
        father.Get<TrailRenderer>().Lifetime = Character.TrailSeconds;
        Flare(father, ArriveClip);
    }

    private void Flare(Collider father, params ReadOnlySpan<int> clips)
    {
        var skelAnim = Get<Skeleton>();
        skelAnim.Play("portal_enter", loop: false);
        skelAnim.Queue("portal_idle", loop: true);
        foreach (var clip in clips)
            Sfx.Play(father.Get<AudioSource>(), Sfx.Portal, clip);
    }
}
