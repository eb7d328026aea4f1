/*
 * Drives the GUI with posted input events and checks which object is pressed, clicked, hovered or
 * selected, and what a text input makes of the keys. The helpers build on each other: Click and
 * Press go through MoveTo and Post, and Post advances one frame after each event. Buttons made by
 * Button write what they hear into the shared _events list, so its order is the order of the calls
 * across all of them. Positions are given in GUI units from the middle of the view.
 */
namespace WennasWay.Tests.Platform;

public sealed class PointerTests : IDisposable
{
    private const float UnitsPerPixel = GuiRoot.Height / View.Height;

    private readonly Sandbox _sandbox = new();
    private readonly List<string> _events = [];
    private readonly SceneObject _root;

    public PointerTests() => _root = _sandbox.Engine.Scenes.Add(GuiRoot.Build());

    private GuiSystem Gui => _sandbox.Engine.Gui;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_press_goes_to_the_frontmost_area_that_can_be_seen_or_else_to_the_root()
    {
        // All four areas cover x 0. "faded" and "clipped" lie in front by depth, but one has no
        // alpha and the other's clip, 50 wide and moved by 80, does not reach x 0, so "front" gets
        // the press.
        _root.With(
            Button("front").With(new Panel { Depth = 1 }),
            Button("back"),
            Button("faded").With(new Panel { Depth = 2, Alpha = 0 }),
            Button("clipped").With(new Panel { Depth = 3, ClipSize = new(50), ClipOffset = new(80, 0) }));

        Click(x: 0);
        Assert.Equal(["front down", "front up", "front click"], _events);

        Press(x: 500);
        Assert.Same(_root, Gui.Selected);
    }

    [Fact]
    public void A_release_elsewhere_reaches_the_pressed_area_without_a_click()
    {
        _root.With(Button("first"), Button("second").At(400, 0));
        Press(x: 0);
        MoveTo(400);
        Release();

        Assert.Equal(["first down", "first up"], _events);
        Assert.Equal(("first", "second"), (Gui.Selected?.Name, Gui.Hovered?.Name));
    }

    [Fact]
    public void Going_to_the_background_ends_a_press_at_once_and_without_a_click()
    {
        _root.With(Button("held"));
        Press(x: 0);
        _sandbox.Engine.SetInBackground(true);
        // No frame is advanced after the switch, so the release must come from within
        // SetInBackground itself.
        Assert.Equal(["held down", "held up"], _events);

        _sandbox.Engine.SetInBackground(false);
        Release();
        // The real release arrives after the press has already ended and must not be heard a
        // second time.
        Assert.Equal(2, _events.Count);
    }

    /// <summary>
    /// The items stand at 0, 500 and 1000. A drag of -100 is nearest to a, and -400 leaves b only
    /// 100 off; -1300 and 900 run past the ends and come back to the last and the first item.
    /// </summary>
    [Theory]
    [InlineData(-100, "a")]
    [InlineData(-400, "b")]
    [InlineData(-1300, "c")]
    [InlineData(900, "a")]
    public void A_dragged_row_clicks_nothing_and_comes_to_rest_on_an_item(float drag, string centred)
    {
        var items = new SceneObject("Items", new GridLayout(500, 0), new Centring())
            .With(Button("a"), Button("b"), Button("c"));
        _root.With(new SceneObject("Row", new Panel(), new SpringMover(), new ScrollView { Content = items })
            .With(items));

        Press(x: 0);
        MoveTo(drag);
        _sandbox.Advance(20);
        Release();
        _sandbox.Advance(90);

        Assert.Equal(["a down", "a up"], _events);
        Assert.Equal(0, items[centred].Position.X, 1e-4f);
    }

    [Fact]
    public void Typing_edits_the_selected_input_and_leaves_the_keys_to_an_input_method_while_it_composes()
    {
        var input = new TextInput { MaxLength = 4 };
        _root.With(new SceneObject("Name", new Label(), new HitArea(200, 100), input));
        // Nothing is selected yet, so this "x" must not end up in the value.
        Post(new InputEvent.Typed("x"));
        Click(x: 0);

        Post(new InputEvent.Typed("ac😀"));
        // One Backspace has to remove the whole emoji, which is two UTF-16 units. Left then puts
        // the caret between "a" and "c".
        Tap(Key.Backspace);
        Tap(Key.Left);
        Post(new InputEvent.Composing("みち"));
        Tap(Key.Backspace);
        Assert.Equal("ac", input.Value);

        Post(new InputEvent.Typed("道のり"));
        Tap(Key.Return);
        // Two of the four places are taken, so only "道の" of the typed text fits, at the caret.
        // Return ends the typing.
        Assert.Equal(("a道のc", false), (input.Value, Gui.IsTyping));
    }

    [Fact]
    public void A_composition_that_was_walked_away_from_does_not_block_the_keys_later()
    {
        var input = new TextInput();
        _root.With(new SceneObject("Name", new Label { Text = "ab" }, new HitArea(200, 100), input));
        Click(x: 0);
        Post(new InputEvent.Composing("みち"));

        // A click on the empty root takes the selection away while the composition is still open.
        Click(x: 500);
        Click(x: 0);
        Tap(Key.Backspace);

        Assert.Equal("a", input.Value);
    }

    [Fact]
    public void A_held_key_erases_once_and_then_repeats_after_a_pause()
    {
        var input = new TextInput();
        _root.With(new SceneObject("Name", new Label { Text = "abcd" }, new HitArea(200, 100), input));
        Click(x: 0);

        Post(new InputEvent.KeyChanged(Key.Backspace, true));
        // With the frame spent in Post, 21 frames pass with one erasure, so the pause is longer
        // than that. Within the next 20 the repeats take the other three letters.
        _sandbox.Advance(20);
        Assert.Equal("abc", input.Value);
        _sandbox.Advance(20);
        Assert.Equal("", input.Value);
    }

    [Fact]
    public void A_follower_is_hit_over_its_target_and_stays_active_out_of_view()
    {
        var camera = _sandbox.Add(new Camera { Size = 4 });
        var follower = Button("label").With(new WorldFollower { Target = _sandbox.Add().At(4, 0) });
        _root.With(follower);

        camera.At(100, 0);
        _sandbox.Advance();
        Assert.True(follower.IsActive);

        camera.At(0, 0);
        // The target is 4 world units right of a camera of size 4, which comes to half the GUI's
        // height. The frames inside Press also bring the follower back over its target.
        Press(x: GuiRoot.Height / 2);
        Assert.Same(follower, Gui.Selected);
    }

    private SceneObject Button(string name) => new(name, new HitArea(200, 200), new Recorder(_events));

    /// <summary>
    /// One frame for each event lets the GUI react to it before the next is posted.
    /// </summary>
    private void Post(InputEvent inputEvent)
    {
        _sandbox.Engine.Input.Post(inputEvent);
        _sandbox.Advance();
    }

    /// <summary>
    /// The offset is divided because events carry view pixels, not GUI units.
    /// </summary>
    private void MoveTo(float x) =>
        Post(new InputEvent.PointerMoved(View.Bounds.Centre + new Vector2(x / UnitsPerPixel, 0)));

    private void Press(float x)
    {
        MoveTo(x);
        Post(new InputEvent.KeyChanged(Key.Pointer, true));
    }

    private void Release() => Post(new InputEvent.KeyChanged(Key.Pointer, false));

    private void Click(float x)
    {
        Press(x);
        Release();
    }

    private void Tap(Key key)
    {
        Post(new InputEvent.KeyChanged(key, true));
        Post(new InputEvent.KeyChanged(key, false));
    }

    private sealed class Recorder(List<string> events) : Component, IPressable, IClickable
    {
        public void OnPress(bool isDown) => events.Add($"{Object.Name} {(isDown ? "down" : "up")}");

        public void OnClick() => events.Add($"{Object.Name} click");
    }
}
