using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cinderline.Desktop.Windowing;

/// <summary>
/// Draws in memory for machines without OpenGL. Where the window's own pixels are laid out as Skia draws them, as on X11 and
/// Windows, the picture is drawn straight into them, so that showing it is only the system's upload; otherwise it is drawn apart
/// and copied over.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SDL_Surface* target;
    private nint targetPixels;
    private SDL_Surface* picture;

    public string Name => "the CPU";

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // The window's surface is made anew when the window changes size, and is then another object or at least other pixels.
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
        {
            return null;
        }

        if (shown != target || shown->pixels != targetPixels || surface is null || !Fits(pixels))
        {
            Release();
            target = shown;
            targetPixels = shown->pixels;
            var drawsStraight = shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
                && shown->w == pixels.Width && shown->h == pixels.Height;
            picture = drawsStraight ? null : SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var drawnOn = drawsStraight ? shown : picture;
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = drawnOn is null ? null : SKSurface.Create(format, drawnOn->pixels, drawnOn->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        surface?.Flush();
        if (picture is not null)
        {
            SDL_BlitSurface(picture, null, target, null);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => Release();

    private bool Fits(SKSizeI pixels) =>
        picture is null ? target->w == pixels.Width && target->h == pixels.Height : picture->w == pixels.Width && picture->h == pixels.Height;

    /// <summary>The window's own surface belongs to SDL, which frees it; only the picture is ours.</summary>
    private void Release()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(picture);
        picture = null;
        target = null;
    }
}
