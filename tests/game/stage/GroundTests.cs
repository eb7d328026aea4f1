/*
 * Checks how boxes of the ground are merged into outline colliders, and how a soft body behaves on
 * such ground. Trace sets up an act in a sandbox, fills it with boxes and returns the colliders
 * that ColliderMgr makes of them. Area gives a path's signed area, which tells outlines from
 * holes. One test draws random sets of boxes from the grid in Cells, while the others use small
 * fixed layouts.
 */
using CsCheck;
using WennasWay.Tests.Platform;

namespace WennasWay.Tests.Game;

public sealed class GroundTests
{
    private const int Side = 7;

    /// <summary>
    /// Cells lie half a unit apart, row by row: index 8 is column 1 of row 1, at (0.5, 0.5).
    /// </summary>
    private static readonly Vector2[] Cells =
        [.. Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side, i / Side) / 2)];

    [Fact]
    public void Every_box_is_solid_and_every_empty_cell_open_in_any_order_of_boxes() =>
        Gen.Select(Gen.Shuffle(Cells), Gen.Int[0, Cells.Length]).Sample((shuffled, count) =>
        {
            using var sandbox = new Sandbox();
            var boxes = shuffled[..count];
            var ground = Trace(sandbox, boxes);

            // The count must be exactly 1 in a box, so two colliders may not overlap there, and 0
            // in an empty cell, even one enclosed by boxes.
            foreach (var cell in Cells)
                Assert.Equal(boxes.Contains(cell) ? 1 : 0, ground.Count(collider => collider.Contains(cell)));

            // Only an outline runs anticlockwise, and the holes take away exactly what it has too much.
            Assert.All(ground, collider => Assert.Equal(
                collider.Paths.Select((_, index) => index == 0), collider.Paths.Select(path => Area(path) > 0)));
            // A box covers 0.5 × 0.5 = 0.25, and holes count as negative, so 10 boxes must add up
            // to 2.5.
            Assert.Equal(count / 4f, ground.SelectMany(collider => collider.Paths).Sum(Area));
        }, iter: 500);

    /// <summary>
    /// A plus joins the outline and the hole of one collider, and a space parts two colliders:
    /// boxes that touch only at a corner stay separate groups.
    /// </summary>
    [Theory]
    [InlineData("###", "4")]
    [InlineData("###/#.#/###", "4+4")]
    [InlineData(".#/#.", "4 4")]
    [InlineData("#./.#", "4 4")]
    public void A_group_has_one_collider_with_vertices_only_at_its_turns(string map, string vertices)
    {
        using var sandbox = new Sandbox();
        var ground = Trace(sandbox,
            from row in map.Split('/').Index()
            from cell in row.Item.Index()
            where cell.Item == '#'
            select new Vector2(cell.Index, -row.Index) / 2);
        Assert.Equal(
            vertices,
            string.Join(' ', ground.Select(group => string.Join('+', group.Paths.Select(path => path.Count)))));
    }

    [Fact]
    public void Tracing_again_forgets_erased_boxes_and_leaves_out_moving_ones()
    {
        using var sandbox = new Sandbox();
        Trace(sandbox, Cells[..3]);
        ColliderMgr.getInstance.DisableAllCollider();
        Act.Current.Boxes[0].Destroy();
        // The destroyed box keeps its place until the sandbox advances, so index 1 is still the
        // second box.
        Act.Current.Boxes[1].Add(new Body { IsKinematic = true });
        sandbox.Advance();
        ColliderMgr.getInstance.CheckAllBoxes();

        var ground = Assert.Single(sandbox.Engine.Scenes.FindAll<OutlineCollider>());
        Assert.Equal([false, false, true], Cells[..3].Select(ground.Contains));
    }

    [Fact]
    public void A_soft_body_squashes_as_it_lands_and_then_rests_in_nobodys_way()
    {
        using var sandbox = new Sandbox();
        Trace(sandbox, Cells[..Side]);
        var blob = sandbox.Engine.Resources.Template(SoftBodyTemplate.Path).Instantiate(position: new Vector2(1.5f, 1.2f));
        // Fetched once and read again after each step below, so the list must go on showing the
        // body's present shape.
        var vertices = blob.Get<SoftBody>().m_Mesh.Vertices;
        Assert.True(Vector2.Distance(new Vector2(-0.25f, 0.25f), vertices[0]) < 1e-4f);
        Assert.True(Vector2.Distance(new Vector2(0.05f, -0.15f), vertices[27]) < 1e-4f);

        var passer = sandbox.Add(new Body { GravityScale = 0, Velocity = Vector2.UnitX }, new CircleCollider(0.2f))
            .At(0, 0.5f);
        List<float> heights = [];
        for (var i = 0; i < 240; i++)
        {
            sandbox.Advance();
            heights.Add(Vector2.Distance(vertices[0], vertices[30]));
        }

        Assert.InRange(heights.Min(), 0.3f, 0.46f);
        Assert.InRange(heights[^1], 0.45f, 0.51f);
        Assert.True(Vector2.Distance(new Vector2(1.5f, 0.5f), blob.Position) < 0.1f, $"It rests at {blob.Position}.");
        // At one unit a second, 240 steps bring the passer to x = 4 only if the blob, resting in
        // its path at (1.5, 0.5), does not slow it.
        Assert.Equal(4, passer.Position.X, tolerance: 0.01f);
    }

    /// <summary>
    /// Adds a new group and a new act, so it is meant for one call per sandbox; to trace again,
    /// call CheckAllBoxes. Both must exist before the boxes are added and checked.
    /// </summary>
    private static List<OutlineCollider> Trace(Sandbox sandbox, IEnumerable<Vector2> boxes)
    {
        var scenes = sandbox.Engine.Scenes;
        scenes.Add(new SceneObject(ColliderMgr.GroupName));
        scenes.Add(new SceneObject(Names.Acts).With(Act.Empty(builtIn: true)));
        Act.Current.Boxes.With(boxes.Select(at => new SceneObject("Box", new ColliderChker()).At(at.X, at.Y)));
        ColliderMgr.getInstance.CheckAllBoxes();
        return scenes.FindAll<OutlineCollider>();
    }

    /// <summary>
    /// Half the sum of the cross products of neighbouring points, with the modulo closing the path.
    /// Anticlockwise paths come out positive and clockwise ones negative.
    /// </summary>
    private static float Area(IReadOnlyList<Vector2> path) =>
        path.Select((point, i) => Vector2.Cross(point, path[(i + 1) % path.Count])).Sum() / 2;
}
