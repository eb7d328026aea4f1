/*
 * Pins down what Engine.Advance does in a frame: the order of callbacks, routines, destruction and
 * scene changes, how time scale affects steps, and that a running scene allocates nothing. The
 * tests put components into a Sandbox, advance it, and compare the names that Probe, Habitual and
 * the NoteAfter routines have written into the shared _events list. xUnit makes a new instance for
 * each test, so the list and the engine start empty every time.
 */
namespace WennasWay.Tests.Platform;

public sealed class FrameTests : IDisposable
{
    /// <summary>
    /// Kept apart from the sandbox so that a test can add scenes to the same resources the engine
    /// uses.
    /// </summary>
    private readonly Resources _resources = new(Repository.ContentFolder);
    private readonly Sandbox _box;
    private readonly List<string> _events = [];

    public FrameTests() => _box = new Sandbox(_resources);

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_frame_has_one_order()
    {
        _resources.AddScene("Next", () => [new SceneObject("New", new Probe("next", _events))]);
        // The doomed probe writes to a list of its own that nobody reads, so that only its
        // "destruction" shows up among the events.
        var (probe, doomed) = (new Probe("a", _events), new Probe("doomed", []));
        _box.Add(probe, new Camera());
        _box.Add(doomed).Destroy();
        // Set after the call to Destroy and still in time, because the destruction waits until the
        // late callbacks of the next frame are over.
        doomed.On["destroy"] = () => _events.Add("destruction");
        // The routines are started in the reverse of the order they are expected to resume in, so
        // the order of starting cannot produce the result.
        probe.Run(NoteAfter(Wait.EndOfFrame, "end of frame"));
        probe.Run(NoteAfter(Wait.Frame, "frame routine"));
        probe.Run(NoteAfter(Wait.Step, "step routine"));
        _box.Engine.Scenes.Load("Next");
        // Drops whatever adding the objects has noted, so that the list holds this one frame.
        _events.Clear();

        _box.Engine.Advance(new DrawList());

        // The load asked for before the frame takes effect only at its end, after drawing: the old
        // scene is disabled and destroyed, then the new one created and enabled. There is no
        // "next.start", as that is left to a later frame.
        Assert.Equal(
            [
                "a.start", "a.step", "step routine", "a.frame", "frame routine", "a.animate", "a.late", "destruction",
                "a.draw", "end of frame", "a.disable", "a.destroy", "next.create", "next.enable",
            ],
            _events);
    }

    /// <summary>
    /// Sixty frames make one second, in which the clock gains the scale: at 0.5 it reads 0.5 after
    /// 30 steps, and at 0 it stands still while the frames go on.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 30)]
    [InlineData(1, 60)]
    [InlineData(2, 120)]
    public void The_time_scale_sets_the_steps_and_leaves_the_frames(float scale, int steps)
    {
        _box.Add(new Probe("a", _events));
        _box.Engine.Time.Scale = scale;

        _box.Advance(60);

        Assert.Equal((steps, 60), (_events.Count(e => e == "a.step"), _events.Count(e => e == "a.frame")));
        Assert.Equal(scale, _box.Engine.Time.Now, precision: 6);
    }

    [Fact]
    public void A_callback_that_calls_its_base_goes_on_being_called()
    {
        _box.Add(new Habitual(_events));

        _box.Advance(10);

        string[] callbacks = ["step", "frame", "animate", "late"];
        Assert.Equal(callbacks.Select(_ => 10), callbacks.Select(callback => _events.Count(e => e == callback)));
    }

    [Fact]
    public void An_exception_in_a_callback_is_not_swallowed()
    {
        _box.Add(new Probe("a", _events) { On = { ["frame"] = () => throw new ArithmeticException() } });
        Assert.Throws<ArithmeticException>(() => _box.Advance());
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        _box.Add(new Camera());
        // Many objects, so that even a small allocation for each would show.
        for (var i = 0; i < 4000; i++)
            _box.Add(new RectRenderer(1, 1)).At(i, 0);
        var trail = _box.Add(new TrailRenderer()).Get<TrailRenderer>();
        trail.Run(Wander(trail));
        var frame = new DrawList();
        void RunASecond()
        {
            for (var i = 0; i < Clock.FramesPerSecond; i++)
                _box.Engine.Advance(frame);
        }

        // The first second is a warm-up, in which components start and buffers, including those of
        // the reused DrawList, can grow to their size. Only the second one is measured.
        RunASecond();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunASecond();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing because nothing was drawn.
        Assert.False(frame.Vertices.IsEmpty);
    }

    /// <summary>
    /// Its overrides call their base, which those of Probe do not. Were the base call to end
    /// further calls, the counts would stop at 1 instead of 10.
    /// </summary>
    private sealed class Habitual(List<string> events) : Component
    {
        protected override void OnStep()
        {
            events.Add("step");
            base.OnStep();
        }

        protected override void OnFrame()
        {
            events.Add("frame");
            base.OnFrame();
        }

        protected override void OnAnimate()
        {
            events.Add("animate");
            base.OnAnimate();
        }

        protected override void OnLateFrame()
        {
            events.Add("late");
            base.OnLateFrame();
        }
    }

    /// <summary>
    /// Keeps the trail moving and does a lookup by name in every frame, so that both count towards
    /// the measured allocation. "Object" is the name Sandbox gives to all it adds.
    /// </summary>
    private static IEnumerable<Wait> Wander(Component wanderer)
    {
        while (wanderer.IsActive)
        {
            wanderer.Position += new Vector2(0.03f, 0);
            _ = Engine.Current.Scenes.Find("Object");
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        _events.Add(note);
    }
}
