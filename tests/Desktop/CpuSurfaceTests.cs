using Cinderline.Desktop.Windowing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cinderline.Tests.Desktop;

/// <summary>The CPU surface on a window of SDL's offscreen driver, whose pixels lie in ordinary memory as a desktop's do.</summary>
[Collection(nameof(SDL))]
public sealed unsafe class CpuSurfaceTests
{
    /// <summary>
    /// A window made smaller gets a new surface that is often allocated where the old one was, pixels and all; a picture of the
    /// old size drawn into it would run past its end. Where the picture and the window differ in size it is drawn apart and copied.
    /// </summary>
    [Fact]
    public void EachPictureIsDrawnAtTheSizeOfTheWindowsPixelsAsTheyAreNow()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        var window = SDL_CreateWindow(nameof(CpuSurfaceTests), 400, 400, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        try
        {
            using var surface = new CpuSurface(window);
            // Larger and smaller by turns, as a player drags the window's edge; the last picture is narrower than the window.
            var frames = Enumerable.Range(0, 50).SelectMany(step => new[] { (400, 400, 400), (300 - step, 380, 300 - step) }).Append((200, 380, 150));
            foreach (var (frame, (width, height, drawn)) in frames.Index())
            {
                var colour = new SKColor((byte)frame, 0x80, 0xc0);
                SDL_SetWindowSize(window, width, height);
                var canvas = surface.Begin(new SKSizeI(drawn, height))!;
                Assert.Equal(SKRectI.Create(drawn, height), canvas.DeviceClipBounds);
                canvas.Clear(colour);
                surface.Present();

                var shown = SDL_GetWindowSurface(window);
                var corner = ((uint*)((byte*)shown->pixels + ((height - 1) * shown->pitch)))[drawn - 1];
                Assert.Equal((uint)colour | 0xff000000, corner | 0xff000000);
            }
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
