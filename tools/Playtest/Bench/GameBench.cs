using System.Diagnostics;
using System.Runtime;
using SkiaSharp;

namespace Cinderline.Playtest.Bench;

/// <summary>
/// Measures the real game late on, with ten automatic cars: start-up, frames, first openings, changes of region, allocation and
/// memory. Its yardstick is the game's own frame replayed as a recorded picture, which makes the same Skia calls with pixels ready.
/// </summary>
public static class GameBench
{
    private const int MeasuredFrames = 600;
    private const int LateLevel = 300;
    private const double WarmUpSeconds = 30;
    private const int OpeningFrames = 60;
    private const int SavedFrames = 40;
    private const int SavedFramesApart = 10;
    private const double SteadyMinutes = 10;
    private const double Megabyte = 1 << 20;

    /// <summary>The ten minutes of steady play are drawn this much smaller, which allocates alike and takes less time.</summary>
    private const int SteadyShrink = 4;

    private static readonly string[] Pages = ["Btn_Shop", "Btn_Collect", "Btn_Upgrade", "Btn_Employee", "Btn_Reset"];

    public static string Report()
    {
        var table = new BenchTable();

        // The game saves into a data folder of its own, as the window's does, so that a frame that saves pays what it would there.
        var data = Directory.CreateTempSubdirectory("cinderline-bench-");
        try
        {
            Measure(table, data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }

        table.Add(DrawingBench.Run());
        return table.ToString();
    }

    /// <summary>The steady frame for a yardstick, then the worst frame of each moment that <see cref="MomentBench"/> plays.</summary>
    public static string Moments()
    {
        var table = new BenchTable();
        var data = Directory.CreateTempSubdirectory("cinderline-bench-");
        try
        {
            MomentBench.Report(table, data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }

        return table.ToString();
    }

    /// <summary>
    /// Plays what the bench measures, briefly and without measuring: the start, the late game, each window's first opening and an
    /// event world's way in and back home. A build runs it once, so that the list of methods compiled at run time (see
    /// <see cref="CompileProfile"/>) comes with the build, and the bench's first run, like a player's start after one
    /// that did the same, compiles them on other threads from its first moment.
    /// </summary>
    public static void Rehearse()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        using (var game = Rehearsed(new(), surface))
        {
            foreach (var button in Pages)
            {
                game.Tap(button);
                game.Frames(OpeningFrames);
                Win.Manager.CloseAllPanel();
            }
        }

        // A switch of worlds compiles what a player's first switch does, beyond what the event's window has compiled ahead.
        using var visitor = Rehearsed(new() { Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar }, surface);
        visitor.EnterEvent(readingSeconds: 0.5);
        visitor.LeaveEvent();
    }

    /// <summary>The bench's late game, every frame of it drawn.</summary>
    private static GameDriver Rehearsed(GameOptions options, SKSurface surface)
    {
        var game = new GameDriver(options with { FrameSeconds = 1.0 / 60, SkipTutorial = true, LoadsInBackground = true });
        var viewport = SKRectI.Create(Screen.Width / 2, Screen.Height / 2);
        var renderer = game.Process.Get<Renderer>();
        (renderer.NewcomersWait, renderer.PaintsAside) = (true, true);
        new RealTimeStart(game, () => renderer.Draw(surface.Canvas, viewport)).Until(() => GameAccess.HasLoaded);
        game.WaitUntilLoaded();
        game.SkipAhead(cars: LineIds.Count, level: LateLevel, managed: true);
        game.Wait(WarmUpSeconds);

        // As in the window, the HUD is shown before it is tapped: while the renderer holds back a window unseen, it takes no tap.
        do
        {
            renderer.Draw(surface.Canvas, viewport);
        }
        while (renderer.HeldNewcomers);

        game.EachFrame = logic =>
        {
            logic();
            renderer.Draw(surface.Canvas, viewport);
        };
        return game;
    }

    private static void Measure(BenchTable table, string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        _ = GameContent.Shipped.Entries.Count;
        var catalogue = watch.Elapsed;
        using var game = new GameDriver(new() { FrameSeconds = 1.0 / 60, SkipTutorial = true, LoadsInBackground = true, DataFolder = dataFolder });
        var viewport = SKRectI.Create(Screen.Width / 2, Screen.Height / 2);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        var renderer = game.Process.Get<Renderer>();
        (renderer.NewcomersWait, renderer.PaintsAside) = (true, true);
        var start = new RealTimeStart(game, () => renderer.Draw(surface.Canvas, viewport));
        start.Until(() => Win.IsOpen(Tags.UIStartLoadingPanel));
        var loadingWindow = watch.Elapsed;
        start.Until(() => GameAccess.HasLoaded);
        game.WaitUntilLoaded();
        renderer.Draw(surface.Canvas, viewport);
        var firstPicture = watch.Elapsed;
        table.StartUp(new(catalogue, loadingWindow, firstPicture, TrainLauncher.WaitingSeconds, start.Busy, start.Frames,
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true)));

        game.SkipAhead(cars: LineIds.Count, level: LateLevel, managed: true);

        // A player's late game is loaded by the start, before the start's own collection: the skipped-to one is collected alike.
        QuietCollections.AfterStart();
        game.Wait(WarmUpSeconds);
        var steady = Steady(game, renderer, surface.Canvas, viewport);
        table.Frames(steady, Simulation(game));

        table.Saves([.. Enumerable.Range(0, SavedFrames).Select(_ =>
        {
            // A few frames between saves let each one's writing end, as it does between a player's rewards.
            game.Frames(SavedFramesApart);
            PlayerDataManager.Inst.SaveAllAtEndOfFrame();
            return FrameCost.Of(() => game.Frames(), () => renderer.Draw(surface.Canvas, viewport), renderer);
        })]);
        table.Openings(Pages.ToDictionary(button => button, button => Worst(OpeningFrames, () => game.Tap(button))));
        table.Regions(Enum.GetValues<eRegionType>()[1..^1].ToDictionary(region => $"{region}", region => Worst(MeasuredFrames, () =>
        {
            Win.Manager.CloseAllPanel();
            BackGroupManager.ins!.Regions.ChangeRegionTemp(region, justGotoRegion: true);
        })));

        table.Collections(TenMinutes(game, renderer, viewport));
        table.Memory(new(
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
            Math.Round(renderer.RasterBytes / Megabyte, 1),
            Math.Round(Environment.WorkingSet / Megabyte, 1),
            game.Process.Scene.Root.Descendants().Count()));

        // Loads finish on other threads, so the frames go on until nothing is loading.
        FrameCost Worst(int frames, Action begin)
        {
            begin();
            var worst = default(FrameCost);
            for (var frame = 0; frame < frames || game.Process.Assets.IsBusy; frame++)
            {
                var cost = FrameCost.Of(() => game.Frames(), () => renderer.Draw(surface.Canvas, viewport), renderer);
                worst = cost.TotalMs > worst.TotalMs ? cost with { Frame = frame } : worst;
            }

            return worst;
        }
    }

    /// <summary>
    /// Frames as the window plays them, simulated and drawn, with what they allocate. Then frames that are also drawn into a picture,
    /// whose replay is timed in turn with the renderer, so that whatever else the machine does slows both alike.
    /// </summary>
    internal static SteadyFrames Steady(GameDriver game, Renderer renderer, SKCanvas canvas, SKRectI viewport)
    {
        var (logic, drawing, replay) = (new double[MeasuredFrames], new double[MeasuredFrames], new double[MeasuredFrames]);
        var allocated = 0L;

        // As many frames again go first, unmeasured, while the code is optimised.
        for (var frame = -MeasuredFrames; frame < MeasuredFrames; frame++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var simulated = TimeOf(() => game.Frames());
            renderer.Draw(canvas, viewport);
            if (frame >= 0)
            {
                logic[frame] = simulated.TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            }
        }

        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            game.Frames();
            drawing[frame] = TimeOf(() => renderer.Draw(canvas, viewport)).TotalMilliseconds;
            using var recorder = new SKPictureRecorder();
            renderer.Draw(recorder.BeginRecording(SKRect.Create(viewport.Width, viewport.Height)), viewport);
            using var picture = recorder.EndRecording();
            replay[frame] = TimeOf(() => canvas.DrawPicture(picture)).TotalMilliseconds;
        }

        return new(Median(logic), Median(drawing), Percentile99(drawing), Median(replay), allocated / MeasuredFrames);
    }

    /// <summary>The fastest that the game runs without drawing, as a multiple of real time.</summary>
    private static double Simulation(GameDriver game)
    {
        var times = Enumerable.Range(0, MeasuredFrames).Select(_ => TimeOf(() => game.Frames()).TotalSeconds).ToArray();
        return game.Options.FrameSeconds / Median(times);
    }

    /// <summary>How many full collections ten minutes of play, drawn at every frame, cause.</summary>
    private static int TenMinutes(GameDriver game, Renderer renderer, SKRectI viewport)
    {
        Win.Manager.CloseAllPanel();
        var small = SKRectI.Create(viewport.Width / SteadyShrink, viewport.Height / SteadyShrink);
        using var surface = SKSurface.Create(new SKImageInfo(small.Width, small.Height));
        var before = GC.CollectionCount(2);
        for (var frame = 0; frame < SteadyMinutes * 60 / game.Options.FrameSeconds; frame++)
        {
            game.Frames();
            renderer.Draw(surface.Canvas, small);
        }

        return GC.CollectionCount(2) - before;
    }

    private static TimeSpan TimeOf(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start);
    }

    private static double Median(double[] times) => times.Order().ElementAt(times.Length / 2);

    private static double Percentile99(double[] times) => times.Order().ElementAt(times.Length * 99 / 100);
}

/// <summary>Medians of a steady frame in milliseconds, and what it allocates.</summary>
internal readonly record struct SteadyFrames(double LogicMs, double DrawingMs, double Drawing99Ms, double ReplayMs, long AllocatedBytes);

internal readonly record struct MemoryFigures(double ManagedMb, double RastersMb, double WorkingSetMb, int Nodes);

internal readonly record struct StartFigures(
    TimeSpan Catalogue, TimeSpan LoadingWindow, TimeSpan FirstPicture, double WaitingSeconds, TimeSpan Busy, int Frames, long Compiled,
    TimeSpan Compiling);
