/*
 * Draws frames on a hidden screen and reads the pixels back. One test compares them with a
 * reference that Skia paints plainly, command by command; the others look for areas of one flat
 * colour, where a gap, an overlap or a missing piece shows as a wrong pixel. Each test fills the
 * draw list in _frame, which has to be cleared before every further frame. Slab pictures count
 * their paintings, which tells a picture painted anew from one that was kept.
 */
using SkiaSharp;
using WennasWay.Desktop;

namespace WennasWay.Tests.Desktop;

public sealed class RendererTests
{
    private readonly Resources _resources = Repository.NewResources();
    private readonly DrawList _frame = new();

    [Fact]
    public void Scenery_looks_as_if_every_layer_were_painted_whole()
    {
        (string, int)[] layers = [("11", 640), ("10_00", 300), ("09", -200), ("08", -90), ("07_00", -30), ("06_01", -70)];
        foreach (var (layer, x) in layers)
        {
            var picture = _resources.Picture($"Sprites/Chapter1/FatherBG/chapter01_layer{layer}")!;
            _frame.Add(picture, Matrix3x2.CreateScale(1.2f) * Matrix3x2.CreateTranslation(x, 360), Color.White);
        }
        _frame.Add(
            new Slab(SKColors.Gold, 300), Matrix3x2.CreateRotation(1) with { M31 = 900, M32 = 100 }, Color.White.WithAlpha(0.5f));
        // Only the teal slab comes under this clip. Mirrored, it spans 50 to 450 across and 400 to
        // 800 down, so the clip cuts it on all four sides.
        _frame.Clip = new Rect(new Vector2(100, 500), new Vector2(300, 720));
        _frame.Add(
            new Slab(SKColors.Teal, 400), Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(450, 400), Color.White);

        using var screen = new HiddenScreen();
        using var drawn = screen.Capture(_frame);
        using var painted = PaintPlainly(_frame);

        // Edges differ a little, as they are resampled. A wrong or missing cell is thousands of pixels.
        Assert.InRange(drawn.Pixels.Zip(painted.Pixels).Count(pair => Difference(pair.First, pair.Second) > 48), 0, 1500);
        Assert.InRange(drawn.Pixels.Zip(painted.Pixels).Average(pair => Difference(pair.First, pair.Second)), 0, 2);
    }

    [Theory]
    [InlineData(1280, 720, 50, 255)]
    [InlineData(1280, 720, 400, 128)]
    [InlineData(1000, 900, 400, 128)]
    [InlineData(1700, 500, 50, 255)]
    public void Pictures_that_meet_show_no_seam_and_fill_the_letterboxed_view(int width, int height, int side, byte alpha)
    {
        const float Scale = 1.3717f;
        var slab = new Slab(SKColors.White.WithAlpha(alpha), side);
        var view = SKRect.Create(width, height).AspectFit(new SKSize(View.Width, View.Height));
        using var screen = new HiddenScreen(width, height);
        // Small shifts, scaled by 1.3717, put the meeting edges at many fractions of a pixel.
        for (var offset = 0f; offset < 1.4f; offset += 0.1f)
        {
            _frame.Clear();
            for (var y = 0; y * Scale < View.Height + side; y += side)
            {
                for (var x = 0; x * Scale < View.Width + side; x += side)
                    _frame.Add(
                        slab, Matrix3x2.CreateTranslation(x - offset, y - offset) * Matrix3x2.CreateScale(Scale), Color.White);
            }

            using var drawn = screen.Capture(_frame);

            // White at alpha 128 over black gives about 128, where a gap would be darker and an
            // overlap about 192. At alpha 255 only gaps show. The black bars never count, so the
            // sum must be exactly the view's area.
            var even = drawn.Pixels.Count(pixel => Math.Abs(pixel.Red - alpha) <= 1);
            Assert.Equal((int)view.Width * (int)view.Height, even);
        }
    }

    [Fact]
    public void Copies_of_a_layer_far_along_a_stage_meet_with_no_seam_and_no_overlap()
    {
        // Far along a stage a copy's place carries an error of up to a hundredth of a pixel, to either side. Each copy
        // is a quarter of a pixel wider than a whole number, and the frames move them on by a hundredth, so that over
        // the frames every junction between two copies comes to lie at every hundredth of a pixel.
        const float Far = 10_000, Error = 0.01f, Left = -100, Top = 200;
        const int Copies = 5, Frames = 50;
        int[] variants = [0, 1, 2, 1, 0];
        var layers = variants.Select(variant =>
            _resources.Picture($"Sprites/Chapter1/WennaBG/chapter01_layer06_0{variant}")!).ToArray();
        var scale = 300.25f / layers[0].Bounds.Size.X;
        var (flatTop, flatBottom) = ((int)(Top + 530 * scale), (int)(Top + 740 * scale));

        using var screen = new HiddenScreen();
        for (var frame = 0; frame < Frames; frame++)
        {
            _frame.Clear();
            // A gap lets more of this magenta through than the half transparent layers do, and an
            // overlap less.
            _frame.Background = Color.FromBytes(255, 0, 255);
            for (var i = 0; i < Copies; i++)
            {
                // Even copies lie a hundredth too far right and odd ones too far left, so
                // junctions overlap and gape in turn by 0.02. In frame 0 they lie near 200.25,
                // 500.5, 800.75 and 1101, and 49 further steps carry them through the fractions
                // between.
                var x = Far + Left + frame * Error + i * layers[i].Bounds.Size.X * scale + (i % 2 == 0 ? Error : -Error);
                var toView = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, Top)
                    * Matrix3x2.CreateTranslation(-Far, 0);
                _frame.Add(layers[i], toView, Color.White.WithAlpha(0.5f));
            }

            using var drawn = screen.Capture(_frame);

            // Below its skyline a layer is one flat colour, so a column in neither copy or in both stands out.
            for (var y = flatTop; y < flatBottom; y++)
            {
                var flat = drawn.GetPixel(View.Width / 2, y);
                var seams = Enumerable.Range(0, View.Width).Where(x => Difference(drawn.GetPixel(x, y), flat) > 3);
                Assert.True(!seams.Any(), $"In frame {frame}, row {y} has seams at x = {string.Join(", ", seams)}");
            }
        }
    }

    [Fact]
    public void Pictures_long_unseen_are_dropped_and_come_back_whole()
    {
        var (always, once) = (new Slab(SKColors.Red, 100), new Slab(SKColors.Blue, 400) { IsStriped = true });
        using var screen = new HiddenScreen();
        SKColor Show(Slab slab)
        {
            _frame.Clear();
            _frame.Add(slab, Matrix3x2.Identity, Color.White);
            _frame.Add(always, Matrix3x2.CreateTranslation(200, 0), Color.White);
            using var drawn = screen.Capture(_frame);
            // Column 45 lies in the third stripe, from 40 to 50, and left of the red slab at 200.
            return drawn.GetPixel(45, 50);
        }

        Show(once);
        // Taken after the first showing: the picture in constant use must not be painted again,
        // and the dropped one must be painted just as often a second time.
        var paintings = (always.Paintings, 2 * once.Paintings);
        for (var i = 0; i < 10; i++)
            Show(new Slab(SKColors.Green, 2000) { IsStriped = true });

        Assert.Equal(SKColors.Blue, Show(once));
        Assert.Equal(paintings, (always.Paintings, once.Paintings));
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>
    /// The reference takes the commands in order on black. It uses the tint's alpha alone and
    /// ignores the frame's background, so it suits only white tints. The caller disposes the
    /// bitmap.
    /// </summary>
    private static SKBitmap PaintPlainly(DrawList frame)
    {
        var bitmap = new SKBitmap(View.Width, View.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        foreach (var (image, _, m, tint, _, clip, _) in frame.Commands)
        {
            using var opacity = new SKPaint { ColorF = SKColorF.Empty.WithAlpha(tint.A) };
            // The layer is faded as a whole on Restore, so shapes that overlap within one picture
            // do not show through each other. Restore also undoes the clip and the matrix.
            canvas.SaveLayer(opacity);
            canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            // A Matrix3x2 keeps its translation in the third row, Skia in the third column, so the
            // elements go in transposed.
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            image!.Paint(canvas);
            canvas.Restore();
        }
        return bitmap;
    }

    /// <summary>A square of one colour, right up to its bounds.</summary>
    private sealed class Slab(SKColor color, float side) : Image
    {
        public override Rect Bounds => new(Vector2.Zero, new Vector2(side));
        public bool IsStriped { get; init; }
        public int Paintings { get; private set; }

        public override void Paint(SKCanvas canvas)
        {
            Paintings++;
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            // Unstriped, the pitch equals the side, so the loop draws one full square.
            var (width, pitch) = IsStriped ? (10, 20) : (side, side);
            for (var x = 0f; x < side; x += pitch)
                canvas.DrawRect(x, 0, width, side, paint);
        }
    }
}
