using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cinderline.Desktop.Windowing;

/// <summary>The resizable window that shows the game's screen, letterboxed, at the display's real density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Name = "Cinderline";

    private const float ShareOfScreenHeight = 0.85f;
    private const int FallbackHeight = 960;
    private const int LeastHeight = 480;

    /// <summary>Set to 1, keeps OpenGL where it is drawn in software, so that its path can be tried on a machine without a card.</summary>
    public const string SoftwareOpenGlVariable = "CINDERLINE_SOFTWARE_OPENGL";

    private static readonly SKColor Margin = new(0x24, 0x1b, 0x12);

    private readonly IWindowSurface surface;

    /// <exception cref="IOException">There is no display to open a window on.</exception>
    public GameWindow()
    {
        // Signals are ours to handle, and the click that focuses the window is a click in the game too.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // On X11 under a window manager, SDL's XInput2 path hands a click on a second time, less than a millisecond after the
        // core one, so that one click would buy twice. The game reads only the core pointer, its buttons and its wheel.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetAppMetadata(Name, null as string, "cinderline");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoWindow();
        }

        GlSurface.RequestFormat();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string? renderer = null;
        var keepsSoftware = Environment.GetEnvironmentVariable(SoftwareOpenGlVariable) == "1";
        if (Handle is not null && GlSurface.TryCreate(Handle, keepsSoftware, out renderer) is { } accelerated)
        {
            surface = accelerated;
            SurfaceName = $"{surface.Name} ({renderer})";
        }
        else
        {
            SDL_DestroyWindow(Handle);

            // Where the system can take pixels directly, SDL must not go back to the OpenGL that has just failed.
            var takesPixels = SDL_GetCurrentVideoDriver() is "x11" or "windows";
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, takesPixels ? "0" : "1");
            Handle = Create(0);
            surface = Handle is null ? throw NoWindow() : new CpuSurface(Handle);
            SurfaceName = renderer is not null && GlSurface.IsSoftware(renderer)
                ? $"{surface.Name}, as OpenGL here is drawn in software ({renderer})"
                : surface.Name;
        }

        SDL_SetWindowMinimumSize(Handle, WidthFor(LeastHeight), LeastHeight);
    }

    public SDL_Window* Handle { get; }

    /// <summary>What the window draws with, and why, for the log.</summary>
    public string SurfaceName { get; }

    private SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(SKBitmap icon)
    {
        using var straight = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var source = icon.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var picture = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(Handle, picture);
        SDL_DestroySurface(picture);
    }

    /// <summary>From a point of the window, as its events give it, to screen units.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.Fit(Pixels).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>Draws the next picture, to be shown by <see cref="Present"/>; false while there is nothing to draw on.</summary>
    public bool Draw(Renderer renderer)
    {
        var pixels = Pixels;
        if (surface.Begin(pixels) is not { } canvas)
        {
            return false;
        }

        canvas.Clear(Margin);
        renderer.Draw(canvas, Letterbox.Fit(pixels).Area);
        return true;
    }

    public void Present() => surface.Present();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static IOException NoWindow() => new($"cannot open a window: {SDL_GetError()}");

    private static int WidthFor(int height) => (int)MathF.Round(height * (float)Screen.Width / Screen.Height);

    private static SDL_Window* Create(SDL_WindowFlags kind)
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop) ? (int)(desktop.h * ShareOfScreenHeight) : FallbackHeight;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Name, WidthFor(height), height, flags | kind | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }
}
