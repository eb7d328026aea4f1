using SkiaSharp;

namespace WennasWay.Desktop;

/// <summary>
/// The window's renderer with no window to show: for screenshots, on a machine with or without a display.
/// </summary>
public sealed unsafe class HiddenScreen : IDisposable
{
    // SDL draws on one thread at a time, and games may run on many.
    private static readonly Lock Turn = new();

    private readonly SDL_Window* _window;
    private readonly FrameRenderer _renderer;

    public HiddenScreen(int width = View.Width, int height = View.Height)
    {
        Turn.Enter();

        // Only Linux draws with a real driver when there is no window system. The others always have one.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SdlException.ThrowUnless(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "Cannot start drawing");
        _window = SDL_CreateWindow(""u8, width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SdlException.ThrowUnless(_window is not null, "Cannot make a hidden window");
        _renderer = new FrameRenderer(_window, forStills: true);
    }

    public SKBitmap Capture(DrawList frame)
    {
        _renderer.Compose(frame);
        return _renderer.Capture();
    }

    public void SavePng(DrawList frame, string file)
    {
        using var bitmap = Capture(frame);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        Turn.Exit();
    }
}
