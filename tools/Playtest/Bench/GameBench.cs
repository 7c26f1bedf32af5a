using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Cinderline.Playtest.Bench;

/// <summary>Measures the real game's start-up, frames and memory, and the renderer against bare drawing calls.</summary>
public static class GameBench
{
    private const int MeasuredFrames = 600;
    private const int LateLevel = 300;
    private const double WarmUpSeconds = 30;
    private const int OpeningFrames = 60;
    private const double Megabyte = 1 << 20;

    private static readonly string[] Pages = ["Btn_Shop", "Btn_Collect", "Btn_Upgrade", "Btn_Employee", "Btn_Reset"];
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static string Report() => JsonSerializer.Serialize(new { Game = MeasureGame(), Drawing = DrawingBench.Run() }, Format);

    private static object MeasureGame()
    {
        var watch = Stopwatch.StartNew();
        var assets = GameContent.Shipped.Entries.Count;
        var catalogue = watch.Elapsed;
        using var game = GameDriver.Start(new() { FrameSeconds = 1.0 / 60, SkipTutorial = true });
        var loaded = watch.Elapsed;

        var viewport = SKRectI.Create(Screen.Width / 2, Screen.Height / 2);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        var renderer = game.Process.Get<Renderer>();
        renderer.Draw(surface.Canvas, viewport);
        var firstPicture = watch.Elapsed;

        game.SkipAhead(cars: LineIds.Count, level: LateLevel, managed: true);
        game.Wait(WarmUpSeconds);
        Measure(DrawnFrame);
        return new
        {
            StartUp = new { assets, CatalogueMs = Round(catalogue), LoadedMs = Round(loaded), FirstPictureMs = Round(firstPicture) },
            Simulation = Measure(() => game.Frames()),
            Frame = Measure(DrawnFrame),
            FirstOpeningWorstMs = Pages.ToDictionary(button => button, button => Worst(OpeningFrames, () => game.Tap(button))),
            RegionChangeWorstMs = Enum.GetValues<eRegionType>()[1..^1].ToDictionary(region => region, region => Worst(MeasuredFrames, () =>
            {
                Win.Manager.CloseAllPanel();
                BackGroupManager.ins!.Regions.ChangeRegionTemp(region, justGotoRegion: true);
            })),
            Memory = new
            {
                ManagedMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
                RastersMb = Math.Round(renderer.RasterBytes / Megabyte, 1),
                WorkingSetMb = Math.Round(Environment.WorkingSet / Megabyte, 1),
                Nodes = game.Process.Scene.Root.Descendants().Count(),
            },
        };

        void DrawnFrame()
        {
            game.Frames();
            renderer.Draw(surface.Canvas, viewport);
        }

        double Worst(int frames, Action begin)
        {
            begin();
            return Round(Enumerable.Range(0, frames).Max(_ => TimeOf(DrawnFrame)));
        }
    }

    private static TimeSpan TimeOf(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start);
    }

    private static object Measure(Action frame)
    {
        var times = new TimeSpan[MeasuredFrames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            times[i] = TimeOf(frame);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new
        {
            MedianMs = Round(times[times.Length / 2]),
            Percentile99Ms = Round(times[times.Length * 99 / 100]),
            AllocatedBytes = allocated / times.Length,
        };
    }

    private static double Round(TimeSpan time) => Math.Round(time.TotalMilliseconds, 3);
}
