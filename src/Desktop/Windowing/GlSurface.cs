using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cinderline.Desktop.Windowing;

/// <summary>Draws into the window through OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint Renderer = 0x1F01;
    // The renderer's rasters move into textures of their own. What the card keeps beyond those is mostly textures of rasters that
    // were dropped, waiting to be reused, and a software driver holds them all in the process.
    private const long TextureBudgetBytes = 32L << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
    }

    public string Name => "OpenGL";

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// Null where there is no OpenGL, or where it is drawn in software (unless <paramref name="keepSoftware"/>): such a driver
    /// rasterises every frame anew on threads of its own, 6 to 15 ms a frame at 540 by 960, with three times the CPU and some
    /// 80 MB more memory than the CPU surface, which keeps still pictures as pixels; <paramref name="renderer"/> then names it.
    /// </summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool keepSoftware, out string? renderer)
    {
        renderer = null;
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        renderer = RendererOf();
        if (!keepSoftware && renderer is not null && IsSoftware(renderer))
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        graphics.SetResourceCacheLimit(TextureBudgetBytes);
        return new(window, context, graphics);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (target?.Size != pixels)
        {
            ReleaseTarget();
            target = new(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Mesa's software drivers and the system's own on Windows.</summary>
    internal static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("software", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("GDI Generic", StringComparison.OrdinalIgnoreCase);

    private static string? RendererOf()
    {
        var getString = (delegate* unmanaged[Cdecl]<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : PtrToStringUTF8(getString(Renderer));
    }

    // Under GLX every name resolves, even those of EGL, which would then be called.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
