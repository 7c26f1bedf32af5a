using static SDL.SDL3;

namespace Cinderline.Desktop.Hosting;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due;

    public void Wait(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // Frames fall due on a steady beat, but a late one is not made up for by hurrying the next.
        due = Math.Max(now, due + NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond));
        SDL_DelayNS(due - now);
    }
}
