/*
 * Checks how a skeleton plays animations, queues them, fires events, applies skins and refuses
 * faulty data. The tests share one small figure with two bones, two slots and two animations,
 * which TempContent serves as a resource. The constructor adds a looping skeleton and records its
 * callbacks in _heard; the tests then advance frames and compare what was heard with what is
 * drawn.
 */
namespace WennasWay.Tests.Platform;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The hand is a child of the arm, and 100 units here make 1 in the world: the arm sits at x =
    /// 1 and the hand 2 further on. The idle animation lasts 30 frames and drop lasts 60.
    /// </summary>
    private const string Figure = """
        {
          "sheet": "parts",
          "bones": [{ "name": "arm", "x": 100 }, { "name": "hand", "parent": "arm", "x": 200 }],
          "slots": [
            { "name": "arm", "bone": "arm", "part": "dot" },
            { "name": "hand", "bone": "hand", "part": "ring", "tinted": false }
          ],
          "skins": { "plain": {}, "swapped": { "dot": "ring", "ring": null } },
          "animations": {
            "idle": { "duration": 0.5, "events": [[0, "tick"]] },
            "drop": {
              "duration": 1,
              "bones": { "arm": { "rotation": [[0, 0], [1, 90, "linear"]] } },
              "slots": { "arm": { "alpha": [[0, 1], [1, 0.5]], "part": [[0.9, "ring"]] } }
            }
          }
        }
        """;

    private readonly TempContent _content = new(Figure);
    private readonly Skeleton _skeleton;
    private readonly List<string> _heard = [];

    public SkeletonTests()
    {
        _skeleton = _content.Add(
            new Skeleton { DataPath = TempContent.Subject, InitialAnimation = "idle", Loop = true });
        // The handlers are attached after the skeleton was added, so the start of the initial
        // animation is not heard.
        _skeleton.Started += name => _heard.Add($"start {name}");
        _skeleton.Completed += name => _heard.Add($"end {name}");
        _skeleton.EventFired += _heard.Add;
    }

    [Fact]
    public void A_finished_animation_holds_its_last_pose_and_completes_once()
    {
        var follower = _skeleton.FollowBone("hand");
        _skeleton.Color = Color.Red;
        _skeleton.Play("drop", loop: false);
        _content.Box.Advance(200);

        var drawn = _content.Drawn();
        // At the end of drop the arm has changed its part to ring and faded to half. The hand's
        // slot is not tinted, so it stays white although the skeleton is red.
        Assert.Equal(
            [("ring", Color.Red.WithAlpha(0.5f)), ("ring", Color.White)],
            drawn.Select(slot => (slot.Part, slot.Tint)));
        // A quarter turn clockwise leaves the hand below the shoulder.
        Assert.All(
            [drawn[1].Position, follower.Position],
            hand => Assert.Equal(0, Vector2.Distance(new(1, -2), hand), 0.001));
        Assert.Equal(["start drop", "end drop"], _heard);
        Assert.True(_skeleton.Loop);
    }

    [Fact]
    public void A_queued_animation_waits_its_turn_and_a_loop_fires_its_events_every_round()
    {
        _skeleton.Queue("drop", loop: false);
        _skeleton.Queue("idle", loop: true);
        _content.Box.Advance(135);
        // The first idle plays out its round to frame 30 and drop runs to frame 90. The second
        // idle then ticks at 90 and again at 120, before the count stops at 135. A loop that gives
        // way to the queue reports no end.
        Assert.Equal(["tick", "start drop", "end drop", "start idle", "tick", "tick"], _heard);
    }

    [Fact]
    public void What_a_callback_plays_replaces_the_queue()
    {
        _skeleton.Play("idle", loop: false);
        _skeleton.Queue("idle", loop: true);
        _skeleton.Completed += _ => _skeleton.Play("drop", loop: true);
        _content.Box.Advance(200);
        // The queued idle never starts, because the Play inside the callback clears it. The
        // looping drop reports no end either.
        Assert.Equal(["start idle", "tick", "end idle", "start drop"], _heard);
    }

    [Theory]
    [InlineData(1, 1, true, 1)]
    [InlineData(0.5f, 1, true, 0.5f)]
    [InlineData(1, 0.25f, true, 0.25f)]
    [InlineData(1, 1, false, 0)]
    public void It_runs_on_game_time_at_its_own_speed(float speed, float timeScale, bool enabled, float share)
    {
        (_skeleton.Speed, _content.Box.Engine.Time.Scale, _skeleton.Enabled) = (speed, timeScale, enabled);
        _skeleton.Play("drop", loop: false);
        _content.Box.Advance(60);
        // The hand hangs 2 from the arm, so its height is -2 times the sine of the angle reached.
        // Half speed reaches 45 degrees after 60 frames, which gives about -1.41.
        Assert.Equal(-2 * MathF.Sin(share * MathF.PI / 2), _content.Drawn()[1].Position.Y, 0.001);
    }

    [Fact]
    public void Rebuilding_drops_the_callbacks_and_keeps_the_skin()
    {
        _skeleton.Skin = "swapped";
        _skeleton.Play("drop", loop: false);
        _skeleton.Rebuild();
        _content.Box.Advance(100);

        Assert.Equal("idle", _skeleton.Animation);
        // The skin turns the arm's dot into a ring and the hand's ring into nothing, so a single
        // slot is drawn.
        Assert.Equal("ring", Assert.Single(_content.Drawn()).Part);
        Assert.Equal(["start drop"], _heard);
    }

    [Fact]
    public void An_unknown_name_is_logged_and_changes_nothing()
    {
        _skeleton.Skin = "velvet";
        _skeleton.Play("dance");
        Assert.Equal((2, null, "idle"), (_content.Box.Engine.Log.ErrorCount, _skeleton.Skin, _skeleton.Animation));
    }

    [Theory]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"leg\"")]
    [InlineData("\"part\": \"dot\"", "\"part\": \"leg\"")]
    [InlineData("[0.9, \"ring\"]", "[0.9, \"leg\"]")]
    [InlineData("\"dot\": \"ring\"", "\"dot\": \"leg\"")]
    public void A_file_that_names_what_it_lacks_is_refused(string sound, string broken)
    {
        // Each case swaps one valid reference for "leg", which the figure does not define: a
        // parent bone, a slot's part, an animated part or a skin's part. If the figure's text
        // changes so that the first string no longer occurs, nothing is replaced and the case
        // fails.
        using var content = new TempContent(Figure.Replace(sound, broken));
        var resources = content.Box.Engine.Resources;
        var error = Assert.Throws<InvalidDataException>(() => resources.Skeleton(TempContent.Subject));
        Assert.Contains("\"leg\"", error.Message);
    }

    public void Dispose() => _content.Dispose();
}
