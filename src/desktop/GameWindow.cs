using System.Globalization;
using SkiaSharp;

namespace WennasWay.Desktop;

/// <summary>The game's window, and the rest of the machine as the engine sees it.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    public const string Title = "Wenna's Way";

    /// <summary>How the log's line begins that says the first frame is on screen.</summary>
    public const string OpenedMessage = "The window is open, drawing with";

    private static readonly Resolution[] UsualSizes =
        [new(960, 540), new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    private readonly SDL_Window* _window;

    /// <exception cref="SdlException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING, Title);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        ChooseVideoDriver();
        SdlException.ThrowUnless(
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");

        // Hidden until it has a frame to show.
        _window = SDL_CreateWindow(
            Title, View.Width, View.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SdlException.ThrowUnless(_window is not null, "Cannot open a window");
        SDL_SetWindowMinimumSize(_window, View.Width / 2, View.Height / 2);
        Renderer = new FrameRenderer(_window, forStills: false);
    }

    public FrameRenderer Renderer { get; }
    public CultureInfo Language => CultureInfo.CurrentUICulture;
    public IReadOnlyList<Resolution> Resolutions => field ??= SizesThatFit();
    public bool IsFullScreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public Resolution Resolution
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Resolution(width, height);
        }
    }

    /// <summary>
    /// The view's place in the units that the pointer is reported in, which on a dense display are not pixels.
    /// </summary>
    internal Letterbox Letterbox => new(Resolution.Width, Resolution.Height);

    /// <summary>Runs a game's first frame, and appears with it.</summary>
    public void Open(Engine engine)
    {
        var first = new DrawList();
        engine.Advance(first);
        Renderer.Compose(first);
        SDL_ShowWindow(_window);
        Renderer.Present();
        engine.Log.Info($"{OpenedMessage} {Renderer.Driver}");
        Renderer.ReserveTextures();
    }

    /// <summary>Full screen keeps the display's own mode, since the pictures are sharp at any size.</summary>
    public void SetScreen(Resolution resolution, bool fullScreen)
    {
        SDL_SetWindowFullscreen(_window, fullScreen);
        SDL_SetWindowSize(_window, resolution.Width, resolution.Height);
    }

    public void OpenAddress(string address) => SDL_OpenURL(address);

    public void ShowAlert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, _window);

    /// <summary>Shows a message with no window of the game's own, where there is a screen to show it on.</summary>
    public static void ShowAlertAlone(string message)
    {
        ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, message, null);
    }

    public void SetTextInput(Rect? area)
    {
        if (area?.Transform(Letterbox.ToWindow) is not { } box)
        {
            SDL_StopTextInput(_window);
            return;
        }
        var rect = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
        SDL_SetTextInputArea(_window, &rect, 0);
        SDL_StartTextInput(_window);
    }

    public void SetIcon(SKBitmap bitmap)
    {
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Left to itself, SDL falls back on a screen that nobody can see.</summary>
    private static void ChooseVideoDriver()
    {
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
    }

    private Resolution[] SizesThatFit()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(_window), &display))
            return [Resolution];
        var whole = new Resolution(display.w, display.h);
        var fitting = UsualSizes.Where(size => size.Width <= whole.Width && size.Height <= whole.Height);
        return [.. fitting.Append(whole).Distinct()];
    }
}
