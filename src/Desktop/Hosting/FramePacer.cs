using static SDL.SDL3;

namespace Cinderline.Desktop.Hosting;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due;

    /// <summary>
    /// Returns how long it meant to sleep. A frame that is shown ends its wait precisely: a plain sleep woke 1 to 5 ms late in one
    /// frame of ten or so on a busy machine, which is late for a 60 Hz screen, while this one sleeps in short steps and spins the
    /// last of them (some 5% of a core). A minimised window's long wait sleeps plainly.
    /// </summary>
    public TimeSpan Wait(int framesPerSecond, bool isShown)
    {
        var now = SDL_GetTicksNS();

        // Frames fall due on a steady beat, but a late one is not made up for by hurrying the next.
        due = Math.Max(now, due + NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond));
        if (isShown)
        {
            SDL_DelayPrecise(due - now);
        }
        else
        {
            SDL_DelayNS(due - now);
        }

        return TimeSpan.FromTicks((long)((due - now) / 100));
    }
}
