/*
 * Checks how a label breaks its text into lines and shrinks it to its box. Each test puts one
 * label under a GUI root, advances the engine by a frame and then reads the label's TextSize and
 * the frame's draw commands, of which there is one for each line that has text.
 */
namespace WennasWay.Tests.Platform;

public sealed class LabelTests
{
    /// <summary>
    /// The empty line between "one" and "two" draws nothing, hence 2. The long German word has
    /// nowhere to break, so it shrinks to the width instead, as does text that may not wrap.
    /// </summary>
    [Theory]
    [InlineData("one two three four", true, 0, 3)]
    [InlineData("いっしょに歩いてくれて", true, 0, 3)]
    [InlineData("one\n\ntwo", false, 0, 2)]
    [InlineData("Donaudampfschifffahrt", true, 0, 1)]
    [InlineData("one two three four", false, 0, 1)]
    [InlineData("one two three four", true, 130, 2)]
    public void Text_wraps_where_it_may_and_shrinks_to_fit_its_box(string text, bool wraps, float height, int lines)
    {
        using var sandbox = new Sandbox();
        var label = new Label { Text = text, FontSize = 64, Size = new(280, height), Wraps = wraps };
        sandbox.Engine.Scenes.Add(GuiRoot.Build().With(new SceneObject("Label", label)));
        var frame = new DrawList();
        sandbox.Engine.Advance(frame);

        Assert.Equal(lines, frame.Commands.Length);
        Assert.InRange(label.TextSize.X, 100, 280);
        // Height 0 sets no limit on the label; 300 is only this test's bound for that case.
        Assert.InRange(label.TextSize.Y, 0, height > 0 ? height : 300);
    }

    [Fact]
    public void A_wrapped_line_leaves_no_character_alone_on_the_last_line()
    {
        using var sandbox = new Sandbox();
        var label = new Label { Text = "エッグカップ", FontSize = 64 };
        sandbox.Engine.Scenes.Add(GuiRoot.Build().With(new SceneObject("Label", label)));
        sandbox.Engine.Advance(new DrawList());
        var oneLine = label.TextSize.X;

        // Five of the six characters fit; a line may not begin with the small "ッ".
        label.Size = new(oneLine * 5.5f / 6, 0);
        label.Wraps = true;
        var frame = new DrawList();
        sandbox.Engine.Advance(frame);
        Assert.Equal(2, frame.Commands.Length);
        // A break after five would leave "プ" alone and one after four would begin with "ッ", so it
        // falls after three: two lines of 3/6 of the full width.
        Assert.Equal(oneLine / 2, label.TextSize.X, oneLine / 20);
    }
}
