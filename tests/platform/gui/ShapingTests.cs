using System.Runtime.CompilerServices;

namespace WennasWay.Tests.Platform;

/// <summary>Text is kerned, drawn from the font that has each glyph, and measured as it is drawn.</summary>
public sealed class ShapingTests : IDisposable
{
    private const float PixelsPerUnit = View.Height / GuiRoot.Height;
    private const float FontSize = 300;

    /// <summary>Edges of ink are found to within a pixel; a kerned pair at this size moves by eight or more.</summary>
    private const float InkTolerance = 1;

    /// <summary>Where labels begin, near the left of the view.</summary>
    private const float Start = -GuiRoot.Width / 2 + 100;

    private readonly Sandbox _sandbox = new();
    private readonly SceneObject _root;

    public ShapingTests() => _root = _sandbox.Engine.Scenes.Add(GuiRoot.Build());

    private Font Londrina => _sandbox.Engine.Resources.Font(FontPaths.Of(FontType.Londrina))!;

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(FontType.Londrina, "Ta", 6.7)]
    [InlineData(FontType.Londrina, "Ye", 7.4)]
    [InlineData(FontType.Londrina, "r.", 9.1)]
    [InlineData(FontType.Jua, "Ta", 9.7)]
    [InlineData(FontType.GenJyuu, "Ta", 6.5)]
    [InlineData(FontType.SystemFont, "Ta", 6.5)]
    public void A_kerned_pair_is_narrower_than_its_letters_apart(FontType kind, string pair, double percent)
    {
        var font = _sandbox.Engine.Resources.Font(FontPaths.Of(kind))!;
        var apart = Width(pair[..1], font) + Width(pair[1..], font);
        Assert.Equal(percent, 100 * (1 - Width(pair, font) / apart), 0.3);
    }

    [Fact]
    public void A_line_of_two_scripts_draws_every_glyph_each_from_its_own_font()
    {
        const string text = "Ta 道のり Ye";
        var (label, frame) = Laid(text, Londrina);
        var ink = Ink.Columns(Line(frame));

        for (var i = 0; i < text.Length; i++)
        {
            var (from, to) = ((int)Column(label.XOf(i)), (int)Column(label.XOf(i + 1)));
            Assert.True(text[i] == ' ' || ink.AsSpan()[from..to].Contains(true), $"{text[i]} has no ink");
        }

        // Londrina has no kana or Chinese characters: they come a whole em wide from the fallback, and the Latin runs
        // on either side are still kerned.
        Assert.All([3, 4, 5], i => Assert.Equal(FontSize, label.XOf(i + 1) - label.XOf(i), 0.5f));
        Assert.True(label.XOf(1) < Width("T", Londrina) - 10);
        Assert.True(label.XOf(8) - label.XOf(7) < Width("Y", Londrina) - 10);
    }

    [Fact]
    public void A_line_wraps_at_the_width_that_it_is_drawn_with()
    {
        const string text = "Ta Ye Tr. Ta Ye";
        var drawn = Width(text, Londrina);

        foreach (var (box, lines) in new[] { (drawn, 1), (drawn - 2, 2) })
        {
            var (label, frame) = Laid(text, Londrina, box);
            Assert.Equal(lines, frame.Commands.Length);
            Assert.True(label.TextSize.X <= box);
            foreach (var line in frame.Commands)
                Assert.InRange(Array.LastIndexOf(Ink.Columns(line), true), 0, Column(box) + InkTolerance);
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Each_line_is_aligned_on_the_pivot_by_its_kerned_width(float pivot)
    {
        string[] lines = ["Ta Ye r.", "Tr. Ya"];
        var (_, frame) = Laid(string.Join('\n', lines), Londrina, pivot: new(pivot, 0.5f));

        var drawn = frame.Commands.ToArray();
        Assert.Equal(lines.Length, drawn.Length);
        for (var i = 0; i < lines.Length; i++)
        {
            // The same line drawn from the left at Start, moved to the middle and back by the share of its width that
            // stands before the pivot. Its letters apart are wider by pixels, so any other width would show.
            var (alone, aloneFrame) = Laid(lines[i], Londrina);
            var shift = (pivot * alone.TextSize.X + Start) * PixelsPerUnit;
            var (ink, expected) = (Ink.Columns(drawn[i]), Ink.Columns(Line(aloneFrame)));
            Assert.Equal(Array.IndexOf(expected, true) - shift, Array.IndexOf(ink, true), InkTolerance);
            Assert.Equal(Array.LastIndexOf(expected, true) - shift, Array.LastIndexOf(ink, true), InkTolerance);
            Assert.True(Apart(lines[i]) - alone.TextSize.X > 4 * InkTolerance / PixelsPerUnit / pivot);
        }
    }

    [Fact]
    public void A_label_shrinks_only_as_far_as_its_kerned_width_needs()
    {
        const string text = "Ta Ye r.";
        var drawn = Width(text, Londrina);
        Assert.True(Apart(text) > drawn + 4);

        // Wide enough only because of its kerning, it keeps its size; a little too wide, it shrinks by one step.
        foreach (var (box, width) in new[] { (drawn + 2, drawn), (drawn - 2, drawn * 0.95f) })
        {
            var (label, frame) = Laid(text, Londrina, box, wraps: false);
            Assert.Equal(width, label.TextSize.X, 0.01f);
            Assert.InRange(Array.LastIndexOf(Ink.Columns(Line(frame)), true), 0, Column(box) + InkTolerance);
        }
    }

    [Fact]
    public void The_caret_and_each_character_stand_where_its_glyph_is_drawn()
    {
        const string text = "Tayo.";
        var label = new Label { Text = text, Font = Londrina, FontSize = FontSize, Pivot = Pivots.Left };
        _root.With(new SceneObject("Field", label, new TextInput(), new HitArea(200, 200)).At(Start, 0));
        Post(new InputEvent.PointerMoved(new Vector2(Column(0), View.Height / 2f)));
        Tap(Key.Pointer);
        var wholeEnds = RightmostInk(text);

        for (var caret = text.Length; caret >= 0; caret--)
        {
            var shown = Frame().Commands.ToArray().Single(command => command.Image is null);
            Assert.Equal(Column(label.XOf(caret)), shown.Area.Transform(shown.ToView).Centre.X, 0.5f);

            // What follows is drawn the same on its own, so the whole line's ink ends as far beyond that as the
            // character begins.
            if (caret < text.Length)
                Assert.Equal(label.XOf(caret) * PixelsPerUnit, wholeEnds - RightmostInk(text[caret..]), InkTolerance);
            Tap(Key.Left);
        }
    }

    [Fact]
    public void A_text_shown_again_is_the_same_image_and_one_that_keeps_changing_lets_the_old_ones_go()
    {
        var label = new Label { Text = "first", Font = Londrina };
        _root.With(new SceneObject("Label", label));
        var first = ShownAgain(label);

        for (var i = 0; i < 5000; i++)
        {
            label.Text = $"typed {i}";
            Frame();
        }
        GC.Collect();
        Assert.False(first.IsAlive);
    }

    private static float Width(string text, Font font) => Laid(text, font).Label.TextSize.X;

    /// <summary>The width of its characters laid out each on its own, with no kerning between them.</summary>
    private float Apart(string text) => text.Sum(character => Width(character.ToString(), Londrina));

    private float RightmostInk(string text) => Array.LastIndexOf(Ink.Columns(Line(Laid(text, Londrina).Frame)), true);

    /// <summary>
    /// A label alone, its pivot at <see cref="Start"/> or, if it has another, at the middle of the view. It wraps if it
    /// has a width, unless it is told not to.
    /// </summary>
    private static (Label Label, DrawList Frame) Laid(
        string text, Font font, float width = 0, bool wraps = true, Vector2? pivot = null)
    {
        using var sandbox = new Sandbox();
        var label = new Label
        {
            Text = text,
            Font = font,
            FontSize = FontSize,
            Pivot = pivot ?? Pivots.Left,
            Size = new(width, 0),
            Wraps = wraps && width > 0,
        };
        sandbox.Engine.Scenes.Add(GuiRoot.Build().With(new SceneObject("Label", label).At(pivot is null ? Start : 0, 0)));
        var frame = new DrawList();
        sandbox.Engine.Advance(frame);
        return (label, frame);
    }

    /// <summary>A column of the view, from the local x of a label at <see cref="Start"/>.</summary>
    private static float Column(float x) => View.Width / 2f + (Start + x) * PixelsPerUnit;

    private static DrawCommand Line(DrawList frame) =>
        frame.Commands.ToArray().Single(command => command.Image is not null);

    /// <summary>Its first text's image, which is the same when that text is shown again after another.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ShownAgain(Label label)
    {
        var first = Line(Frame()).Image;
        label.Text = "second";
        Assert.NotSame(first, Line(Frame()).Image);
        label.Text = "first";
        Assert.Same(first, Line(Frame()).Image);
        return new WeakReference(first);
    }

    private DrawList Frame()
    {
        var frame = new DrawList();
        _sandbox.Engine.Advance(frame);
        return frame;
    }

    private void Tap(Key key)
    {
        Post(new InputEvent.KeyChanged(key, true));
        Post(new InputEvent.KeyChanged(key, false));
    }

    private void Post(InputEvent inputEvent)
    {
        _sandbox.Engine.Input.Post(inputEvent);
        _sandbox.Advance();
    }
}
