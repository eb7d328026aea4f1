namespace WennasWay.Desktop;

/// <summary>
/// For each column of the window, the row from which it is already covered down to the bottom. Scenery is layer upon
/// layer of just that shape, so going from front to back this spares nearly everything that would be painted over.
/// </summary>
internal sealed class Skyline
{
    private int[] _tops = [];

    /// <summary>Starts a frame with nothing covered. All rectangles are in whole pixels, and inside this one.</summary>
    public void Reset(Rect viewport)
    {
        if (_tops.Length != (int)viewport.Max.X)
            _tops = new int[(int)viewport.Max.X];
        Array.Fill(_tops, (int)viewport.Max.Y);
    }

    /// <summary>Notes an opaque rectangle, wherever it reaches down to what is covered already.</summary>
    public void Cover(Rect solid)
    {
        if (solid.IsEmpty)
            return;
        var (top, bottom) = ((int)solid.Min.Y, (int)solid.Max.Y);
        foreach (ref var column in Columns(solid))
        {
            if (top < column && column <= bottom)
                column = top;
        }
    }

    /// <summary>A rectangle without its rows that are wholly covered.</summary>
    public Rect Trim(Rect area)
    {
        if (area.IsEmpty)
            return area;
        var (lowest, bottom) = (0, (int)area.Max.Y);
        foreach (var column in Columns(area))
        {
            if (column >= bottom)
                return area;
            lowest = Math.Max(lowest, column);
        }
        return area with { Max = area.Max with { Y = lowest } };
    }

    private Span<int> Columns(Rect area) => _tops.AsSpan((int)area.Min.X..(int)area.Max.X);
}
