/*
 * Builds the objects of the stage's puzzles, each call of a builder giving a new tree. A typical
 * root carries a skeleton, a trigger and the component that runs it. Parts which that component
 * refers to are made first, handed to its initializer and then attached with With, so that the
 * component and the tree hold the same objects. Prefabs registers the builders by path, and
 * DoorPart relies on the order of the children that Door adds.
 */
using static WennasWay.Game.Pieces;

namespace WennasWay.Game;

/// <summary>The objects that a stage's puzzles are made of.</summary>
internal static class ObjectTemplates
{
    // In front of the decorations, and behind the ground that they sink or lift into.
    private const int HazardOrder = 3;

    public static SceneObject Goal()
    {
        var outside = new SceneObject("Outside",
            new Skeleton { InitialAnimation = "idle", Loop = true, Layer = Layers.FrontObj });
        var exhaust = new SceneObject("Exhaust",
            new ParticleEmitter { EffectPath = "Particle/vehicle_dust", Layer = Layers.Scenery }).Inactive();
        return new SceneObject("R_Goal",
                Animated(Figures.Goal, "idle", Layers.Scenery, order: 2),
                Trigger(0.3f, 2),
                new AudioSource { Loop = true, Range = Earshot },
                new GoalMgr { Outside = outside, Exhaust = exhaust })
            .With(outside, exhaust);
    }

    /// <summary>A door stands in its lowest cell. Its first child is the door part, which switches link to.</summary>
    public static SceneObject Door()
    {
        // Unlike the boxes that Trigger makes, this one leaves IsTrigger unset.
        var blocker = new SceneObject("Blocker", new BoxCollider(0.3f, DoorPosFixer.SegmentHeight), new CrashChker());
        var segments = new SceneObject("Sprites");
        // Order 4, one above the segments' 3, keeps the symbol in front of them.
        var symbol = new SceneObject("Symbol",
            Animated("objects/DoorSymbol", "on_idle", Layers.Scenery, HazardOrder + 1));
        var layout = new DoorPosFixer { Blocker = blocker, Segments = segments, Symbol = symbol.Get<Skeleton>() };
        // The outer object's only direct child is the door part, which DoorPart finds at index 0.
        // A child added ahead of it would be returned in its place.
        return new SceneObject("R_Door").With(
            new SceneObject("R_Door", layout, Trigger(2, 0.5f), new AudioSource { Loop = true, Range = 20 })
                .With(blocker, segments, new SceneObject(Names.DoorBorder).Inactive(), symbol));
    }

    /// <summary>The door part of a door that <see cref="Door"/> built.</summary>
    public static SceneObject DoorPart(SceneObject door) => door[0];

    /// <summary>
    /// Spreading Hazard after DoorSprite gives a segment the same layer and order as a spike's
    /// blade.
    /// </summary>
    public static SceneObject DoorSegment() => new("DoorSprite", [new DoorSprite(), .. Hazard()]);

    public static SceneObject Switch() =>
        new("R_Switch", Animated("objects/Switch", "key_idle", Layers.Object), Trigger(0.4f, 0.45f), new Switch());

    public static SceneObject Spike()
    {
        var blade = new SceneObject(Names.SpikeBlade, Hazard());
        // The trigger is centred 0.03 below the object, so its height of 0.44 reaches from -0.25
        // to 0.19.
        return new SceneObject("Spike", Trigger(0.36f, 0.44f, y: -0.03f), new Spike { Blade = blade })
            .With(new SceneObject(Names.BoxBorder).Inactive(), blade);
    }

    public static SceneObject Spring()
    {
        var arrow = new SceneObject("Arrow",
            new SpriteRenderer("Sprites/Objects/Common#spring_arrow") { Layer = Layers.Trail }).At(0, 0.4f);
        return new SceneObject("Spring",
                Animated(Figures.Spring, "idle", Layers.Object), Trigger(0.5f, 0.4f), new Spring { Arrow = arrow })
            .With(new SceneObject(Names.BoxBorder).Inactive(), arrow);
    }

    public static SceneObject Portal() =>
        new SceneObject("Portal",
            Animated(Figures.Portal, "portal_idle", Layers.Object), Trigger(0.2f, 0.4f), new Portal())
        .With(new SceneObject(Names.BoxBorder).Inactive());

    public static SceneObject TimeCapsule() =>
        new("TimeCapsule",
            Animated(Figures.TimeCapsule, "idle", Layers.Object), Trigger(0.4f, 0.4f), new TimeCapsule());

    public static SceneObject Photo() =>
        new("Photo", Animated(Figures.Photo, "idle", Layers.Object), Trigger(0.4f, 0.4f), new Photo());

    /// <summary>
    /// Makes new components on each call, so that no two blades or segments share a renderer.
    /// </summary>
    private static Component[] Hazard() =>
        [new SpriteRenderer { Layer = Layers.Scenery, Order = HazardOrder }, new Background { m_bObject = true }];
}
