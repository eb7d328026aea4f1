namespace WennasWay.Game;

/// <summary>A blob the size of a cell, which settles on the ground and is in nobody's way.</summary>
public static class SoftBodyTemplate
{
    public const string Path = "Prefabs/Objects/SoftBody";

    /// <summary>The beads at the four sides, by their place among its children: the first is on top.</summary>
    public const int Top = 0, Right = Beads / 4, Bottom = Beads / 2, Left = Beads * 3 / 4;

    private const float HalfSide = 0.25f;
    private const float BeadRadius = 0.1f;
    private const int Beads = 8;
    private const float Damping = 0.15f;

    // Soft spokes let it squash; a firmer rim keeps the beads in their order.
    private const float SpokeFrequency = 8;
    private const float RimFrequency = 12;

    public static SceneObject Build()
    {
        var picture = Engine.Current.Resources.Picture("Sprites/Characters#blob")!;
        var hub = Bead("SoftBody").With(
            new MeshRenderer(picture) { Layer = Layers.Scenery }, new SoftBody { m_fSize = HalfSide });
        var ring = Enumerable.Range(0, Beads).Select(_ => Bead("Bead")).ToList();
        foreach (var (i, bead) in ring.Index())
        {
            // Clockwise from the top, which is where Top, Right, Bottom and Left find them.
            var (x, y) = MathF.SinCos(MathF.Tau * i / Beads);
            bead.LocalPosition = new Vector2(x, y) * (HalfSide - BeadRadius);
            bead.With(
                new SpringJoint(hub.Get<Body>(), SpokeFrequency, Damping),
                new SpringJoint(ring[(i + 1) % Beads].Get<Body>(), RimFrequency, Damping),
                new SpringJoint(ring[(i + 2) % Beads].Get<Body>(), SpokeFrequency, Damping));
        }
        return hub.With(ring);
    }

    private static SceneObject Bead(string name) =>
        new(name, new Body { AngularDrag = 20 }, new CircleCollider(BeadRadius) { IsDecoration = true });
}
