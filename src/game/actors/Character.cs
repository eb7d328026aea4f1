namespace WennasWay.Game;

/// <summary>What the daughter and the father share: a round body, a skin, and a feel for the ground.</summary>
public abstract class Character : Component
{
    public const float TrailSeconds = 0.25f;

    /// <summary>Reaches a little past the underside of either of them.</summary>
    private const float ProbeLength = 0.24f;

    private const int YearsBetweenMemories = 5;

    private readonly List<Collider> _hits = [];

    protected bool m_bOnGround;
    protected bool m_bBeforeOnGround;
    protected Vector2 m_vecStartPos;
    protected Body m_RigidBody = null!;
    protected bool bStarted;

    protected AudioSource Audio => Get<AudioSource>();
    protected Skeleton Skeleton => Get<Skeleton>();

    protected float SpeedX
    {
        get => m_RigidBody.Velocity.X;
        set => m_RigidBody.Velocity = m_RigidBody.Velocity with { X = value };
    }

    protected float SpeedY
    {
        get => m_RigidBody.Velocity.Y;
        set => m_RigidBody.Velocity = m_RigidBody.Velocity with { Y = value };
    }

    /// <summary>Their age in a memory stage, else the chosen costume.</summary>
    public void SkinSetting()
    {
        var game = GameMgr.getInstance;
        if (!CurrentStage.IsMemory)
            Skeleton.Skin = game.m_strCurSkin;
        else if (game.m_iCurChpt is >= 1 and < GameMgr.ChapterCount)
            Skeleton.Skin = $"{YearsBetweenMemories * game.m_iCurChpt}year";
        else
            Log.Error("Skin Setting Error");
    }

    protected override void OnCreate()
    {
        m_RigidBody = Get<Body>();
        m_vecStartPos = Position;
    }

    protected void StandStill()
    {
        m_RigidBody.Velocity = Vector2.Zero;
        m_RigidBody.AngularVelocity = 0;
    }

    protected void ReturnToStart()
    {
        StandStill();
        Position = m_vecStartPos;
        Skeleton.Play("idle", loop: true);
    }

    /// <summary>Stops at that x, as at a wall.</summary>
    protected void HoldAt(float x)
    {
        Position = Position with { X = x };
        SpeedX = 0;
    }

    protected void Leap(float impulse)
    {
        SpeedY = 0;
        m_RigidBody.AddImpulse(new Vector2(0, impulse));
    }

    /// <summary>What is underfoot, that far to the side of the centre.</summary>
    /// <param name="counts">Whether a hit is underfoot, given also the character's own collider.</param>
    protected Collider? Probe(float offset, Func<Collider, Collider, bool> counts)
    {
        var own = Get<Collider>();
        Engine.Physics.CastAll(Position + new Vector2(offset, 0), -Vector2.UnitY, ProbeLength, _hits);
        foreach (var hit in _hits)
        {
            if (counts(hit, own))
                return hit;
        }
        return null;
    }

    /// <summary>Ground that holds this character up: a box that only the other one stands on lets it through.</summary>
    protected static bool IsFloorFor(Collider hit, Collider own) => hit.IsGround && !hit.Ignores(own);

    /// <summary>The puff of dust and the sound of a landing.</summary>
    protected void Land(SceneObject? dust, float depth)
    {
        dust?.Position = Position - new Vector2(0, depth);
        dust?.Get<ParticleEmitter>().Play();
        var surface = CurrentStage.IsMemory || CurrentStage.Chapter == Chapters.Hills ? Sfx.LandGrass
            : CurrentStage.Chapter == Chapters.Forest ? Sfx.LandMud
            : Sfx.LandRock;
        Sfx.Play(Audio, surface);
    }
}
