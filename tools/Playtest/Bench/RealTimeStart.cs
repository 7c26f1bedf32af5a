using System.Diagnostics;

namespace Cinderline.Playtest.Bench;

/// <summary>
/// Plays the start as the window does: on the real clock, each frame as long as the time since the one before and drawn, at most
/// sixty a second. So what other threads do while the game waits by design is hidden in that wait, as it is for a player.
/// </summary>
internal sealed class RealTimeStart(GameDriver game, Action draw)
{
    private const double FrameSeconds = 1.0 / 60;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>The time the game's thread spent in frames and drawing, not sleeping.</summary>
    public TimeSpan Busy { get; private set; }

    public int Frames { get; private set; }

    public void Until(Func<bool> holds)
    {
        var deadline = clock.Elapsed + LongestWait;
        while (!holds())
        {
            var begun = clock.Elapsed;
            game.Frame((begun - lastFrame).TotalSeconds);
            draw();
            lastFrame = begun;
            Frames++;
            var now = clock.Elapsed;
            Busy += now - begun;

            // As the window's pacer: frames fall due on a steady beat, and a late one is not made up for.
            due = TimeSpan.FromTicks(Math.Max(now.Ticks, (due + TimeSpan.FromSeconds(FrameSeconds)).Ticks));
            if (due > now)
            {
                Thread.Sleep(due - now);
            }

            if (now > deadline)
            {
                throw new PlaytestException($"Waited {LongestWait.TotalSeconds} s in vain while starting.");
            }
        }
    }
}
