/*
 * Builds the scene objects of the two characters and of the effects, marks and tutorial pieces
 * around them, a new tree on each call. Both characters are put together from the same kinds of
 * component and share the trail's settings except for its colour.
 */
using static WennasWay.Game.Pieces;

namespace WennasWay.Game;

/// <summary>The two characters and what goes with them. Stages are designed on these sizes and masses.</summary>
internal static class CharacterTemplates
{
    public const string Sheet = "Sprites/Characters";

    /// <summary>At 0.2 or less her side probes would start inside a wall, and she could climb it.</summary>
    private const float HerRadius = 0.21f;

    /// <summary>
    /// Her collider is 0.42 across and his 0.44, so both fit a gap one cell (0.5) wide; a radius of
    /// 0.25 would fill it.
    /// </summary>
    private const float HisRadius = 0.22f;

    public static SceneObject Daughter() =>
        new("Runner",
            Animated(Figures.Daughter, "idle", Layers.Object, order: 2),
            new Body { Mass = 1000, GravityScale = 0 },
            new CircleCollider(HerRadius),
            Trail(Palette.Coral),
            new AudioSource());

    /// <summary>
    /// His body starts kinematic, so forces do not move it while that is set. The halo is a child
    /// that stays hidden until it is activated.
    /// </summary>
    public static SceneObject Father() =>
        new SceneObject("Guardian",
            Animated(Figures.Father, "idle", Layers.Object, order: 3),
            new Body { Mass = 1.25f, GravityScale = 0, IsKinematic = true },
            new CircleCollider(HisRadius),
            Trail(Color.FromBytes(170, 225, 235)),
            new AudioSource())
        .With(new SceneObject(Names.Halo, new SpriteRenderer($"{Sheet}#father_glow") { Layer = Layers.Trail })
            .Inactive());

    public static SceneObject SoulEffect() => new("BeamerEffect", Animated("father/Soul", null, Layers.FrontObj));

    public static SceneObject GuideLine() =>
        new("Tuto_guideLine", new SpriteRenderer($"{Sheet}#guide_line") { Layer = Layers.Trail });

    /// <summary>
    /// Starts fully transparent, so it shows only once its alpha is raised.
    /// </summary>
    public static SceneObject PathMark() =>
        new("WennaPath",
            new SpriteRenderer($"{Sheet}#path_mark") { Layer = Layers.Trail, Color = Color.White.WithAlpha(0) });

    public static SceneObject TutorialZone() =>
        new("FatherTutorialActivator", Trigger(1.5f, 1), new FatherTutorialActivator());

    /// <summary>
    /// One cell wide and six high; it blocks nothing until its collider is enabled.
    /// </summary>
    public static SceneObject TutorialWall() => new("InvisibleTutoWall", new BoxCollider(0.5f, 3) { Enabled = false });

    private static TrailRenderer Trail(Color color) => new()
    {
        Lifetime = Character.TrailSeconds,
        Width = 0.26f,
        Color = color.WithAlpha(0.45f),
        Layer = Layers.Trail,
    };
}
