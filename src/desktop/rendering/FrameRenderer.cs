using SkiaSharp;

namespace WennasWay.Desktop;

/// <summary>Draws the engine's frames into a window, at the window's own pixel density.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    /// <summary>The atlas slots kept at 1280 x 720: 48 MB. A larger window keeps more.</summary>
    private const int SlotBudget = 3 * 1024;

    private readonly SDL_Renderer* _renderer;
    private readonly TriangleList _triangles;
    private readonly List<Placement> _placements = [];
    private readonly RasterCache _rasters;
    private readonly Compositor _compositor;

    /// <param name="forStills">Every frame waits until all its images are as sharp as they get.</param>
    internal FrameRenderer(SDL_Window* window, bool forStills)
    {
        _renderer = SDL_CreateRenderer(window, (byte*)null);
        SdlException.ThrowUnless(_renderer is not null, "Cannot draw in the window");
        _triangles = new TriangleList(_renderer);
        var atlas = new Atlas(_renderer);
        _rasters = new RasterCache(atlas) { IsExacting = forStills };
        _compositor = new Compositor(atlas, _triangles);
    }

    /// <summary>What SDL draws with, as in "opengl".</summary>
    public string Driver => SDL_GetRendererName(_renderer)!;

    /// <summary>Makes <see cref="Present"/> wait for the display's next refresh.</summary>
    public void SyncWithDisplay() => SDL_SetRenderVSync(_renderer, 1);

    /// <summary>Works out a frame's triangles. This is all of our own work; the rest is SDL's.</summary>
    public void Compose(DrawList frame)
    {
        int width, height;
        SDL_GetRenderOutputSize(_renderer, &width, &height);
        var letterbox = new Letterbox(width, height);
        PrepareRasters(frame, letterbox);

        _compositor.Begin(letterbox);
        for (var i = frame.Commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref frame.Commands[i];
            var placement = _placements[i];
            var raster = command.Image is null ? null : _rasters.Use(placement.Style, placement.Scale);
            if (command.IsMesh)
                _compositor.AddMesh(command, frame.Vertices[command.Triangles], raster);
            else if (raster is null)
                _compositor.AddPlain(command, placement);
            else
                _compositor.AddImage(command, placement, raster);
        }

        var background = new DrawCommand(
            null, View.Bounds, Matrix3x2.Identity, frame.Background.WithAlpha(1), Shading.None, View.Bounds, default);
        _compositor.AddPlain(background, new Placement(background, letterbox));
        _triangles.Finish();
    }

    /// <summary>Shows the frame that was composed last.</summary>
    public void Present()
    {
        _triangles.Submit();
        SDL_RenderPresent(_renderer);
    }

    /// <summary>The pixels of the frame that was composed last.</summary>
    public SKBitmap Capture()
    {
        _triangles.Submit();
        var read = SDL_RenderReadPixels(_renderer, null);
        SdlException.ThrowUnless(read is not null, "Cannot read the window's pixels");
        var bitmap = new SKBitmap(read->w, read->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            read->w, read->h, read->format, read->pixels, read->pitch,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(read);
        return bitmap;
    }

    public void Dispose() => SDL_DestroyRenderer(_renderer);

    private void PrepareRasters(DrawList frame, in Letterbox letterbox)
    {
        _rasters.BeginFrame((int)(SlotBudget * Math.Max(1, letterbox.Scale * letterbox.Scale)));
        _placements.Clear();
        foreach (ref readonly var command in frame.Commands)
        {
            var placement = new Placement(command, letterbox);
            _placements.Add(placement);
            if (command.Image is not null)
                _rasters.Require(placement.Style, placement.Scale);
        }
        _rasters.MakeMissing();

        if (_rasters.IsExacting)
            return;
        foreach (ref readonly var command in frame.Upcoming)
        {
            var placement = new Placement(command, letterbox);
            _rasters.Expect(placement.Style, placement.Scale);
        }
    }
}
