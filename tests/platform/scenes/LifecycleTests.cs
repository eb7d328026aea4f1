/*
 * Checks the life of scene objects and components: creation, waking, starting, destruction, scene
 * loads, parenting and lookup by name. Most tests put Probe components into the sandbox; a Probe
 * logs its callbacks as "name.callback" and runs an action hooked to one through On. The tests
 * then advance frames and compare the log, or ask the scene graph what is left. Scenes to load are
 * registered by name in _resources, which the sandbox is built on.
 */
using System.Diagnostics;

namespace WennasWay.Tests.Platform;

public sealed class LifecycleTests : IDisposable
{
    private readonly Resources _resources = new(Repository.ContentFolder);
    private readonly Sandbox _box;
    private readonly List<string> _events = [];

    /// <summary>
    /// The sandbox must share _resources with the tests, or LoadNow would not find the scenes that
    /// they add there.
    /// </summary>
    public LifecycleTests() => _box = new Sandbox(_resources);

    private SceneGraph Scenes => _box.Engine.Scenes;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_scene_is_whole_from_its_first_callback_to_its_last()
    {
        List<bool> sawSecond = [];
        // Runs once when First is created and once when it is disabled by the next load. Second is
        // listed after First, so it is found both times only if the scene is put together before
        // the first callback and taken apart after the last.
        void Look() => sawSecond.Add(Scenes.Find("Second").Exists());
        var looker = new Probe("a", _events) { On = { ["create"] = Look, ["disable"] = Look } };
        _resources.AddScene("One", () => [new SceneObject("First", looker), new SceneObject("Second")]);
        _resources.AddScene("Empty", () => []);
        var kept = Scenes.Add(new SceneObject("Kept") { SurvivesSceneLoads = true });

        Scenes.LoadNow("One");
        Scenes.LoadNow("Empty");

        Assert.Equal([true, true], sawSecond);
        Assert.Equal([kept], Scenes.Roots);
    }

    [Fact]
    public void Components_start_in_the_order_they_were_made_and_before_their_first_step()
    {
        var late = _box.Add(new Probe("a", _events) { Enabled = false });
        _box.Add(new Probe("b", _events) { On = { ["start"] = () => _box.Add(new Probe("c", _events)) } });
        // The component made first is enabled last and must still start first, so the order comes
        // from the making and not from the enabling. The one that b adds during its own start is
        // also created, enabled and started before a takes its first step.
        late.Get<Probe>().Enabled = true;
        _events.Clear();

        _box.Advance();

        Assert.Equal(["a.start", "b.start", "c.create", "c.enable", "c.start", "a.step"], _events.Take(6));
    }

    [Fact]
    public void An_inactive_object_is_created_when_it_first_wakes_and_starts_only_once()
    {
        var child = new SceneObject("Child", new Probe("a", _events));
        var parent = Scenes.Add(new SceneObject("Parent").Inactive().With(child));
        _box.Advance();
        Assert.Empty(_events);

        // Waking gives create, enable, start and a frame; sleeping gives only disable; waking
        // again gives enable and a frame, with no second create or start.
        foreach (var active in new[] { true, false, true })
        {
            parent.Active = active;
            _box.Advance();
        }

        Assert.Equal(
            ["a.create", "a.enable", "a.start", "a.frame", "a.disable", "a.enable", "a.frame"],
            _events.Where(e => e is not ("a.step" or "a.animate" or "a.late")));
    }

    [Fact]
    public void What_is_destroyed_before_its_start_never_starts_unless_it_is_rescued()
    {
        var rescued = new SceneObject("Rescued", new Probe("rescued", _events));
        var parent = _box.Add().With(new SceneObject("Child", new Probe("child", _events)), rescued);
        _box.Add(new Probe("removed", _events)).Get<Probe>().Remove();
        // The frame callback comes before the end of the frame, when the destruction is carried
        // out, so this object leaves its doomed parent in time. The rescuer logs to a list of its
        // own.
        _box.Add(new Probe("rescuer", []) { On = { ["frame"] = () => rescued.SetParent(null) } });

        parent.Destroy();
        _box.Advance(2);

        Assert.Equal(["rescued.start"], _events.Where(e => e.EndsWith(".start", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("adds a child")]
    [InlineData("adds a root")]
    [InlineData("adds a component")]
    [InlineData("wakes a sleeper")]
    public void Nothing_that_a_callback_does_while_a_scene_unloads_haunts_the_next(string deed)
    {
        var sleeper = _box.Add(new RectRenderer(1, 1)).Inactive();
        var ghost = new SceneObject("Ghost", new RectRenderer(1, 1));
        var leaver = _box.Add(new Probe("leaver", [])).Get<Probe>();
        // Each deed is done from the disable callback, in the middle of the unloading, and leaves
        // behind something that would draw if it lived on.
        leaver.On["disable"] = deed switch
        {
            "adds a child" => () => leaver.Object.With(ghost),
            "adds a root" => () => Scenes.Add(ghost),
            "adds a component" => () => leaver.Object.Add(new RectRenderer(1, 1)),
            _ => () => sleeper.Active = true,
        };
        // The new scene has a camera but nothing to draw, so a command in the frame could come
        // only from a leftover of the old one.
        _resources.AddScene("Empty", () => [new SceneObject("Camera", new Camera())]);
        var frame = new DrawList();

        Scenes.LoadNow("Empty");
        _box.Engine.Advance(frame);

        Assert.Null(Scenes.Find("Ghost"));
        Assert.True(frame.Commands.IsEmpty);
    }

    [Fact]
    public void A_new_parent_does_not_bring_a_destroyed_object_back()
    {
        var gone = Scenes.Add(new SceneObject("Gone"));
        gone.Destroy();
        _box.Advance();

        var parent = _box.Add();
        // The destruction was carried out in the frame before, so this call must have no effect:
        // the parent gains no child and the name stays unknown.
        gone.SetParent(parent);

        Assert.Null(Scenes.Find("Gone"));
        Assert.Empty(parent.Children);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void Four_quarter_turns_are_exactly_none(float quarter)
    {
        var turned = _box.Add();
        for (var turn = 0; turn < 4; turn++)
            turned.Rotation += quarter;
        // There is no tolerance here: the angle must wrap at a full turn, since a plain sum would
        // end at 360 or -360.
        Assert.Equal(0, turned.Rotation);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var child = new SceneObject("Child", new Probe("a", _events));
        var parent = _box.Add().With(child);
        _box.Advance();

        parent.Destroy();
        // A second call in the same frame must not lead to a second destroy callback, which the
        // count at the end checks.
        parent.Destroy();
        Assert.True(child.Exists());
        _box.Advance(2);

        Assert.False(child.Exists() || !child.Get<Probe>().IsDestroyed);
        Assert.Null(Scenes.Find("Child"));
        // The doomed object still takes the late callback of its last frame, and only then is
        // disabled and destroyed.
        Assert.Equal(["a.late", "a.disable", "a.destroy"], _events[^3..]);
        Assert.Single(_events, "a.destroy");
    }

    [Fact]
    public void Names_find_only_active_objects_and_of_namesakes_the_one_that_woke_last()
    {
        SceneObject Act() => Scenes.Add(new SceneObject("Act").With(new SceneObject("Goal")));
        var (first, second) = (Act(), Act());
        Assert.Same(second[0], Scenes.Find("Goal"));

        // With the later Goal asleep, the name falls back to the earlier one. FindChild still sees
        // the sleeper, as it asks the parent and not the index of active names.
        second.Active = false;
        Assert.Same(first[0], Scenes.Find("Goal"));
        Assert.Same(second[0], second.FindChild("Goal"));

        first[0].Name = "Renamed";
        Assert.Null(Scenes.Find("Goal"));
        Assert.Same(first[0], Scenes.Find("Renamed"));

        // Moving an active object under an inactive parent puts it to sleep, so its name is no
        // longer found.
        first[0].SetParent(second);
        Assert.Null(Scenes.Find("Renamed"));
    }

    [Fact]
    public void Finding_a_name_among_4000_objects_does_not_walk_them()
    {
        // As in a stage: acts full of namesakes, and the one sought made last, at the bottom.
        for (var act = 0; act < 40; act++)
            Scenes.Add(new SceneObject("Act").With(Enumerable.Range(0, 100).Select(_ => new SceneObject("Box"))));
        // The last box of the last act is the worst case for a walk, which passes the 4000 or so
        // objects before it.
        var goal = Scenes.Roots[^1].Children[^1];
        goal.Name = "Goal";
        SceneObject? Walk(string name) =>
            Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(obj => obj.Name == name);

        Assert.Same(goal, Scenes.Find("Goal"));
        Assert.Null(Scenes.Find("Gate"));
        var found = SecondsPerCall(Scenes.Find);
        var walked = SecondsPerCall(Walk);

        // A walk costs thousands of times more, however busy the machine is.
        Assert.True(found * 100 < walked, $"A find took {found * 1e9:F0} ns, and a walk {walked * 1e9:F0} ns.");
    }

    [Fact]
    public void A_new_parent_keeps_the_place_in_the_world_and_then_carries_it()
    {
        var parent = _box.Add().At(3, 1).Scaled(2).With(new SceneObject("Elder"));
        parent.LocalRotation = 90;
        var copy = new Template("Door", () => new SceneObject("")).Instantiate(position: new Vector2(5, 5));

        copy.SetParent(parent);
        // The copy had kept its place at (5, 5), its rotation of 0 and its scale of 1 under a
        // parent turned by 90 and scaled by 2. Moving the parent by 1 along x therefore takes it
        // to (6, 5).
        parent.LocalPosition += Vector2.UnitX;

        Assert.Equal(["Elder", "Door(Clone)"], parent.Children.Select(child => child.Name));
        Assert.Equal((new Vector2(6, 5), 0f, Vector2.One), (copy.Position, copy.Rotation, copy.WorldScale));
    }

    /// <summary>The least time that finding both a name that is there and one that is not takes.</summary>
    private static double SecondsPerCall(Func<string, SceneObject?> find)
    {
        const int Rounds = 3;
        var least = double.MaxValue;
        for (var round = 0; round < Rounds; round++)
        {
            // Each round repeats the pair of lookups for about 10 ms and takes the average.
            // Keeping the smallest average discards rounds that a pause of the machine made
            // slower.
            var (calls, clock) = (0, Stopwatch.StartNew());
            for (; clock.ElapsedMilliseconds < 10; calls++)
                GC.KeepAlive((find("Goal"), find("Gate")));
            least = Math.Min(least, clock.Elapsed.TotalSeconds / calls);
        }
        return least;
    }
}
