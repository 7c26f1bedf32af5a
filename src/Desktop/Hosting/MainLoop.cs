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

    public int Run()
    {
        var renderer = process.Get<Renderer>();
        (renderer.NewcomersWait, renderer.PaintsAside) = (true, true);
        var draw = () => window.Draw(renderer);
        while (!isClosed && !signals.Received && !process.HasQuit)
        {
            TakeEvents();
            PlaceIcon();
            heartbeat.Beat(isMinimised);
            if (platform.Alerts.MustStop)
            {
                return ExitCode.Failure;
            }

            platform.Notifications.Poll(process.Host.Clock, isMinimised);
            input.FollowTextFocus();
            if (!isMinimised)
            {
                Log.Guard(draw);
            }

            pacer.Wait(isMinimised ? MinimisedPollsPerSecond : process.TargetFrameRate);
        }

        process.Quit();
        return platform.Saved.HasUnwritten ? ExitCode.Failure : ExitCode.Success;
    }

    private void PlaceIcon()
    {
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
            isClosed |= happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            input.Handle(happening);
        }

        isMinimised = (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    }
}
