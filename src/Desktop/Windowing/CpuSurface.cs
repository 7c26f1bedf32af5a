using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cinderline.Desktop.Windowing;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SDL_Surface* picture;

    public string Name => "the CPU";

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (picture is null || picture->w != pixels.Width || picture->h != pixels.Height)
        {
            Dispose();
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = picture is null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
        picture = null;
    }
}
