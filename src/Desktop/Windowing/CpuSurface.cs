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
    private SKSizeI drawnSize;
    private SDL_Surface* target;
    private (nint Pixels, int Width, int Height, int Pitch, SDL_PixelFormat Format) targetLayout;
    private SDL_Surface* picture;

    public string Name => "the CPU";

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // The window's surface is made anew when the window changes size, and the new one often lies where the old one did, its
        // pixels too: it is known by its layout, lest a picture of the old size be drawn into smaller pixels.
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
        {
            return null;
        }

        target = shown;
        var layout = (shown->pixels, shown->w, shown->h, shown->pitch, shown->format);
        if (surface is null || layout != targetLayout || pixels != drawnSize)
        {
            Release();
            (targetLayout, drawnSize) = (layout, pixels);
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

    /// <summary>The window's own surface belongs to SDL, which frees it; only the picture is ours.</summary>
    private void Release()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(picture);
        picture = null;
    }
}
