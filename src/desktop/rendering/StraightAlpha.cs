namespace WennasWay.Desktop;

/// <summary>
/// Undoes premultiplied alpha. On a machine with no graphics driver at all SDL draws by itself, and there it cannot
/// blend premultiplied triangles.
/// </summary>
internal static class StraightAlpha
{
    public static unsafe bool IsNeededBy(SDL_Renderer* renderer) => SDL_GetRendererName(renderer) == "software";

    public static void Restore(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel >> 24 is not (0 or byte.MaxValue) and var alpha)
                pixel = alpha << 24 | Channel(pixel, 16, alpha) | Channel(pixel, 8, alpha) | Channel(pixel, 0, alpha);
        }
    }

    public static void Restore(Span<Corner> corners)
    {
        foreach (ref var corner in corners)
        {
            if (corner.Color.W is > 0 and var alpha)
                corner = corner with { Color = (corner.Color / alpha) with { W = alpha } };
        }
    }

    private static uint Channel(uint pixel, int shift, uint alpha) => ((byte)(pixel >> shift) * 255u / alpha) << shift;
}
