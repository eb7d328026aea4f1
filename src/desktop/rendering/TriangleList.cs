using System.Runtime.InteropServices;

namespace WennasWay.Desktop;

/// <summary>How triangles are drawn. Neighbours with the same material are drawn in one call.</summary>
/// <param name="Texture">A page of the atlas, or 0 for plain colour.</param>
/// <param name="Clip">In whole pixels of the window.</param>
internal readonly record struct Material(nint Texture, bool IsOpaque, Rect Clip);

/// <summary>A corner of a triangle as SDL takes it: in the window's pixels, with premultiplied colour.</summary>
internal readonly record struct Corner(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>One frame's triangles. They are added from front to back, and drawn from back to front.</summary>
internal sealed unsafe class TriangleList(SDL_Renderer* renderer)
{
    private readonly bool _isStraight = StraightAlpha.IsNeededBy(renderer);
    private readonly List<(Material Material, int Start)> _batches = [];

    // Filled from the end, which leaves it in the order of drawing.
    private Corner[] _corners = new Corner[1 << 14];
    private int _count;

    public void Clear()
    {
        _batches.Clear();
        _count = 0;
    }

    /// <summary>Makes room for the corners of triangles that lie behind all added so far.</summary>
    public Span<Corner> Add(in Material material, int corners)
    {
        if (_batches.Count == 0 || _batches[^1].Material != material)
            _batches.Add((material, _count));
        _count += corners;
        while (_count > _corners.Length)
            _corners = [.. new Corner[_corners.Length], .. _corners];
        return _corners.AsSpan(_corners.Length - _count, corners);
    }

    public void AddQuad(
        in Material material, in Corner topLeft, in Corner topRight, in Corner bottomRight, in Corner bottomLeft)
    {
        ReadOnlySpan<Corner> quad = [topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft];
        quad.CopyTo(Add(material, quad.Length));
    }

    /// <summary>Ends the frame, which can then be submitted any number of times.</summary>
    public void Finish()
    {
        if (_isStraight)
            StraightAlpha.Restore(_corners.AsSpan(_corners.Length - _count));
    }

    public void Submit()
    {
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
        var end = _count;
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            var (material, start) = _batches[i];
            Draw(material, _corners.AsSpan(_corners.Length - end, end - start));
            end = start;
        }
    }

    private void Draw(in Material material, ReadOnlySpan<Corner> corners)
    {
        var (min, size) = (material.Clip.Min, material.Clip.Size);
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(renderer, &clip);

        var texture = (SDL_Texture*)material.Texture;
        var blend = material.IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE
            : _isStraight ? SDL_BlendMode.SDL_BLENDMODE_BLEND
            : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        if (texture is null)
            SDL_SetRenderDrawBlendMode(renderer, blend);
        else
            SDL_SetTextureBlendMode(texture, blend);

        fixed (SDL_Vertex* vertices = MemoryMarshal.Cast<Corner, SDL_Vertex>(corners))
            SDL_RenderGeometry(renderer, texture, vertices, corners.Length, null, 0);
    }
}
