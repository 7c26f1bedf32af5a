using System.Diagnostics;
using SkiaSharp;

namespace Cinderline.Playtest.Bench;

/// <summary>Median frame times of one scene through the renderer and in bare calls, and what the renderer allocates in a frame.</summary>
public sealed record DrawingBench(double RendererMs, double BareMs, double Ratio, int Drawn, long AllocatedBytes)
{
    public static DrawingBench Run(int frames = 600)
    {
        using var game = new GameProcess(new() { Content = new AssetCatalog([BenchScene.Sheet]) });
        var viewport = SKRectI.Create(BenchScene.Width, BenchScene.Height);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var bare = new BareScene();
        var (scene, renderer, canvas) = (new BenchScene(), game.Get<Renderer>(), surface.Canvas);
        var (ours, theirs, allocated) = (new double[frames], new double[frames], 0L);

        // As many frames again go first, unmeasured, while the code is optimised.
        // The two take turns, so that whatever else the machine does slows both alike.
        for (var frame = -frames; frame < frames; frame++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            scene.Pose(frame + frames);
            renderer.Draw(canvas, viewport);
            var (used, middle) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Stopwatch.GetTimestamp());
            bare.Draw(canvas, frame + frames);
            if (frame >= 0)
            {
                theirs[frame] = Stopwatch.GetElapsedTime(middle).TotalMilliseconds;
                ours[frame] = Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds;
                allocated += used;
            }
        }

        return new(Median(ours), Median(theirs), Math.Round(Median(ours) / Median(theirs), 2), renderer.DrawnCount, allocated / frames);
    }

    private static double Median(double[] times) => Math.Round(times.Order().ElementAt(times.Length / 2), 3);
}
