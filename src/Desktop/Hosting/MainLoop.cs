/*
 * Runs the game on the calling thread, one frame per turn of the loop in Run: events are taken
 * first, then the game gets its beat, then the picture is drawn and presented, and the pacer
 * sleeps until the next frame is due. TakeEvents leaves isClosed and isMinimised behind, and the
 * rest of the turn goes by them. A close request still lets its own turn finish, as the loop's
 * condition is read only at the top.
 */
using Cinderline.Desktop.Windowing;
using Cinderline.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cinderline.Desktop.Hosting;

/// <summary>Runs a game in its window until it is closed.</summary>
internal sealed unsafe class MainLoop(
    GameProcess process, PlatformServices platform, GameWindow window, QuitSignals signals, TimeProvider clock)
{
    private const int MinimisedPollsPerSecond = 10;

    private readonly WindowInput input = new(window, process.Get<InputQueue>());
    private readonly Heartbeat heartbeat = new(process, clock);
    private readonly FramePacer pacer = new();
    private bool isClosed;
    private bool isMinimised;
    private bool isIconPlaced;

    /// <summary>The window's icon, set once it has been drawn.</summary>
    public Task<SKBitmap>? Icon { private get; init; }

    public FrameLog? Frames { private get; init; }

    public int Run()
    {
        var renderer = process.Get<Renderer>();
        (renderer.NewcomersWait, renderer.PaintsAside) = (true, true);
        // Made once, before the loop, so that no frame has to allocate a delegate of its own.
        var draw = () =>
        {
            if (window.Draw(renderer))
            {
                // Closes the Draw part between drawing and presenting, so that only Present's time
                // is left for the End after the guard; when there is nothing to draw on, the whole
                // attempt is counted as Present.
                Frames?.End(FrameLog.Part.Draw);
                window.Present();
            }
        };
        while (!isClosed && !signals.Received && !process.HasQuit)
        {
            Frames?.Begin();
            TakeEvents();
            PlaceIcon();
            Frames?.End(FrameLog.Part.Events);
            heartbeat.Beat(isMinimised);
            if (platform.Alerts.MustStop)
            {
                return ExitCode.Failure;
            }

            platform.Notifications.Poll(process.Host.Clock, isMinimised);
            input.FollowTextFocus();
            Frames?.End(FrameLog.Part.Game);
            if (!isMinimised)
            {
                Log.Guard(draw);
                Frames?.End(FrameLog.Part.Present);
            }

            // Minimised, the loop still turns 10 times a second, some 100 ms apart, to notice
            // events and signals.
            var planned = pacer.Wait(isMinimised ? MinimisedPollsPerSecond : process.TargetFrameRate, isShown: !isMinimised);
            Frames?.Waited(planned, isMinimised);
        }

        process.Quit();
        return platform.Saved.HasUnwritten ? ExitCode.Failure : ExitCode.Success;
    }

    private void PlaceIcon()
    {
        // A task that failed is completed too: its Result then throws inside the guard. The flag
        // is set beforehand, so that an icon that fails is tried once and not in every frame.
        if (Icon is { IsCompleted: true } drawn && !isIconPlaced)
        {
            isIconPlaced = true;
            Log.Guard(() =>
            {
                using var icon = drawn.Result;
                window.SetIcon(icon);
            });
        }
    }

    private void TakeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Or-ed in, so that a later event of the same batch cannot undo a close request.
            isClosed |= happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            input.Handle(happening);
        }

        isMinimised = (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    }
}
