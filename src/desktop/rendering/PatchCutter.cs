namespace WennasWay.Desktop;

/// <summary>
/// Cuts a painted image into cells. Without a graphics card a frame costs what it fills, so clear cells are dropped,
/// even ones become plain colour, and opaque ones are marked to be drawn unblended and to hide what lies behind.
/// </summary>
internal sealed class PatchCutter(int width, int height)
{
    /// <summary>An image up to this size gains more from being drawn in one batch with its neighbours.</summary>
    private const int SmallSide = 2 * Atlas.CellSize;

    private const uint FullAlpha = 0xff000000;

    /// <summary>How far a colour may stray from an even gradient and still count as one.</summary>
    private const float Tolerance = 1.01f / 255;

    private readonly List<Patch> _patches = [];
    private readonly List<Rect> _solids = [];

    private bool IsSmall => width <= SmallSide && height <= SmallSide;

    public Patch[] Patches() => [.. _patches.OrderBy(patch => (patch.Pixels is null, patch.IsOpaque))];

    public Rect[] Solids() => [.. _solids.OrderByDescending(solid => solid.Max.Y)];

    /// <summary>Cuts the row of cells that starts at <paramref name="top"/>. The band starts a gutter above it.</summary>
    public void CutRow(ReadOnlySpan<uint> band, int top)
    {
        for (var left = 0; left < width; left += Atlas.CellSize)
        {
            var cell = new PixelBuffer(Atlas.SlotPixels);
            var pixels = cell.Span;
            CopyCell(band, left, top, pixels);

            var corner = new Vector2(left, top);
            var patch = new Patch
            {
                Area = new Rect(corner, Vector2.Min(corner + new Vector2(Atlas.CellSize), new Vector2(width, height))),
                IsOpaque = !IsSmall && !pixels.ContainsAnyInRange(0u, FullAlpha - 1),
                Top = Vector4.One,
                Bottom = Vector4.One,
            };
            if (patch.IsOpaque)
                AddSolid(patch.Area);

            var isClear = !pixels.ContainsAnyExcept(0u);
            if (isClear || (!IsSmall && TryAddPlain(patch, pixels)))
                cell.Dispose();
            else
                _patches.Add(patch with { Pixels = cell });
        }
    }

    // The gutter holds the neighbouring pixels, and beyond the image's sides the last ones again, so that
    // filtering never reads another slot.
    private void CopyCell(ReadOnlySpan<uint> band, int left, int top, Span<uint> cell)
    {
        var count = Math.Min(Atlas.CellSize + Atlas.Gutter, width - left);
        for (var y = 0; y < Atlas.SlotSize; y++)
        {
            var bandRow = Math.Clamp(top + y - Atlas.Gutter, 0, height - 1) - top + Atlas.Gutter;
            var source = band.Slice(bandRow * width, width);
            var target = cell.Slice(y * Atlas.SlotSize, Atlas.SlotSize);
            target[0] = source[Math.Max(left - 1, 0)];
            source.Slice(left, count).CopyTo(target[Atlas.Gutter..]);
            target[(Atlas.Gutter + count)..].Fill(source[left + count - 1]);
        }
    }

    /// <summary>Adds a cell as plain colour if it is one colour, or changes evenly from top to bottom.</summary>
    private bool TryAddPlain(Patch patch, ReadOnlySpan<uint> cell)
    {
        var rows = (int)patch.Area.Size.Y + 2 * Atlas.Gutter;
        (patch.Top, patch.Bottom) = (Unpack(cell[0]), Unpack(cell[(rows - 1) * Atlas.SlotSize]));
        for (var y = 0; y < rows; y++)
        {
            var row = cell.Slice(y * Atlas.SlotSize, Atlas.SlotSize);
            var error = Vector4.Abs(Unpack(row[0]) - Vector4.Lerp(patch.Top, patch.Bottom, y / (rows - 1f)));
            if (row.ContainsAnyExcept(row[0]) || Vector4.GreaterThanAny(error, new Vector4(Tolerance)))
                return false;
        }

        if (_patches is [.., { Pixels: null } before] && (before.Top, before.Bottom) == (patch.Top, patch.Bottom)
            && before.Area.Max == patch.Area.Max with { X = patch.Area.Min.X })
            _patches[^1] = before with { Area = new Rect(before.Area.Min, patch.Area.Max) };
        else
            _patches.Add(patch);
        return true;
    }

    private void AddSolid(Rect cell)
    {
        var above = _solids.FindLastIndex(solid => solid.Max == cell.Max with { Y = cell.Min.Y });
        if (above < 0)
            _solids.Add(cell);
        else
            _solids[above] = new Rect(_solids[above].Min, cell.Max);
    }

    private static Vector4 Unpack(uint argb) =>
        new Vector4((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb, (byte)(argb >> 24)) / 255;
}
