/*
 * Paints the source up to nine times, each time clipped to one cell of a three-by-three grid and
 * scaled so that the source's matching cell fills it.
 */
using SkiaSharp;

namespace WennasWay.Platform.Gui;

/// <summary>A picture cut in nine and stretched to a size, so that its corners keep their shape.</summary>
internal sealed class SlicedPicture(Picture source, Vector2 size, float border) : Image
{
    public Picture Source => source;

    public override Rect Bounds { get; } = Rect.Around(Vector2.Zero, size);

    public override void Paint(SKCanvas canvas)
    {
        // Keeps opposite borders from overlapping: a border of 20 on a size of 30 by 100 is shown
        // as 15.
        var shownBorder = Math.Min(border, Math.Min(size.X, size.Y) / 2);
        var (from, to) = (Cuts(source.Bounds, border), Cuts(Bounds, shownBorder));
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
                PaintSlice(canvas, Slice(from, column, row), Slice(to, column, row));
        }
    }

    private static Vector2[] Cuts(Rect rect, float rim) =>
        [rect.Min, rect.Min + new Vector2(rim), rect.Max - new Vector2(rim), rect.Max];

    private static SKRect Slice(Vector2[] cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    private void PaintSlice(SKCanvas canvas, SKRect from, SKRect to)
    {
        // The middle slices are empty when the borders fill a side.
        if (to.Width <= 0 || to.Height <= 0)
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        // Must precede the transforms, as the slice is in this picture's coordinates, not the
        // source's.
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        source.Paint(canvas);
    }
}
