using SkiaSharp;

namespace WennasWay.Desktop;

/// <summary>Draws the engine's frames into a window, at the window's own pixel density.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    /// <summary>The atlas slots for a chapter in both looks at 1280 x 720: 100 MB.</summary>
    private const int SlotBudget = 6 * 1024;

    /// <summary>A larger window needs more, though less than in proportion: more of its cells are plain.</summary>
    private const float BudgetGrowth = 1.5f;

    private readonly SDL_Renderer* _renderer;
    private readonly TriangleList _triangles;
    private readonly List<Placement> _placements = [];
    private readonly Atlas _atlas;
    private readonly RasterCache _rasters;
    private readonly Compositor _compositor;

    /// <param name="forStills">Every frame waits until all its images are as sharp as they get.</param>
    internal FrameRenderer(SDL_Window* window, bool forStills)
    {
        _renderer = SDL_CreateRenderer(window, (byte*)null);
        SdlException.ThrowUnless(_renderer is not null, "Cannot draw in the window");
        _triangles = new TriangleList(_renderer);
        _atlas = new Atlas(_renderer);
        _rasters = new RasterCache(_atlas, isExacting: forStills);
        _compositor = new Compositor(_atlas, _triangles);
    }

    /// <summary>What SDL draws with, as in "opengl".</summary>
    public string Driver => SDL_GetRendererName(_renderer)!;

    /// <summary>Whether pictures are being made in the background.</summary>
    public bool IsPreparing => _rasters.IsBusy;

    private Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(_renderer, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Makes <see cref="Present"/> wait for the display's next refresh.</summary>
    public void SyncWithDisplay() => SDL_SetRenderVSync(_renderer, 1);

    /// <summary>Makes the textures that a stage will need now, since each takes longer than a frame.</summary>
    public void ReserveTextures() => _atlas.Reserve(SlotBudget);

    /// <summary>Works out a frame's triangles. This is all of our own work; the rest is SDL's.</summary>
    public void Compose(DrawList frame)
    {
        var letterbox = Letterbox;
        PrepareRasters(frame, letterbox);

        _compositor.Begin(letterbox);
        for (var i = frame.Commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref frame.Commands[i];
            var placement = _placements[i];
            var raster = command.Image is null ? null : _rasters.Best(placement);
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

    /// <summary>Has a frame's upcoming images made in the background.</summary>
    public void Prepare(DrawList frame)
    {
        var letterbox = Letterbox;
        foreach (ref readonly var command in frame.Upcoming)
            _rasters.Expect(new Placement(command, letterbox));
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
        _rasters.SlotBudget = (int)(SlotBudget * MathF.Pow(Math.Max(1, letterbox.Scale), BudgetGrowth));
        _placements.Clear();
        foreach (ref readonly var command in frame.Commands)
        {
            var placement = new Placement(command, letterbox);
            _placements.Add(placement);
            if (command.Image is not null)
                _rasters.Require(placement);
        }
        _rasters.MakeMissing();

        Prepare(frame);
        _rasters.EndFrame();
    }
}
