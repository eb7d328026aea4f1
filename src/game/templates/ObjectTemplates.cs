using static WennasWay.Game.Pieces;

namespace WennasWay.Game;

/// <summary>The objects that a stage's puzzles are made of.</summary>
internal static class ObjectTemplates
{
    // In front of the decorations, and behind the ground that they sink or lift into.
    private const int HazardOrder = 3;

    public static SceneObject Goal() =>
        new SceneObject("R_Goal",
            Animated(Figures.Goal, "idle", Layers.Scenery, order: 2),
            Trigger(0.3f, 2),
            new AudioSource { Loop = true, Range = Earshot },
            new GoalMgr())
        .With(
            new SceneObject("Outside",
                new Skeleton { InitialAnimation = "idle", Loop = true, Layer = Layers.FrontObj }),
            new SceneObject("Exhaust",
                new ParticleEmitter { EffectPath = "Particle/vehicle_dust", Layer = Layers.Scenery }).Inactive());

    public static SceneObject Door() => new SceneObject("R_Door").With(
        new SceneObject("R_Door", new DoorPosFixer(), Trigger(2, 0.5f), new AudioSource { Loop = true, Range = 20 })
        .With(
            new SceneObject("Blocker", new BoxCollider(0.3f, DoorPosFixer.SegmentHeight), new CrashChker()),
            new SceneObject("Sprites"),
            new SceneObject(Names.DoorBorder).Inactive(),
            new SceneObject("Symbol", Animated("objects/DoorSymbol", "on_idle", Layers.Scenery, HazardOrder + 1))));

    public static SceneObject DoorSegment() => new("DoorSprite", [new DoorSprite(), .. Hazard()]);

    public static SceneObject Switch() =>
        new("R_Switch", Animated("objects/Switch", "key_idle", Layers.Object), Trigger(0.4f, 0.45f), new Switch());

    public static SceneObject Spike() => new SceneObject("Spike", Trigger(0.36f, 0.44f, y: -0.03f), new Spike()).With(
        new SceneObject(Names.BoxBorder).Inactive(),
        new SceneObject(Names.SpikeBlade, Hazard()));

    public static SceneObject Spring() =>
        new SceneObject("Spring", Animated(Figures.Spring, "idle", Layers.Object), Trigger(0.5f, 0.4f), new Spring())
        .With(
            new SceneObject(Names.BoxBorder).Inactive(),
            new SceneObject("Arrow", new SpriteRenderer("Sprites/Objects/Common#spring_arrow") { Layer = Layers.Trail })
                .At(0, 0.4f));

    public static SceneObject Portal() =>
        new SceneObject("Portal",
            Animated(Figures.Portal, "portal_idle", Layers.Object), Trigger(0.2f, 0.4f), new Portal())
        .With(new SceneObject(Names.BoxBorder).Inactive());

    public static SceneObject TimeCapsule() =>
        new("TimeCapsule",
            Animated(Figures.TimeCapsule, "idle", Layers.Object), Trigger(0.4f, 0.4f), new TimeCapsule());

    public static SceneObject Photo() =>
        new("Photo", Animated(Figures.Photo, "idle", Layers.Object), Trigger(0.4f, 0.4f), new Photo());

    private static Component[] Hazard() =>
        [new SpriteRenderer { Layer = Layers.Scenery, Order = HazardOrder }, new Background { m_bObject = true }];
}
