using System.Diagnostics;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Keeps artwork as pixels. What holds still gets a raster of exactly its size on the screen, which is sharp and can simply be copied;
/// what grows or shrinks borrows a nearby one. Each renderer has its own cache, so that one game's pictures never depend on another's.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long DefaultBudget = 96 << 20;
    private const int FramesKept = 1800;
    private const int FramesBetweenSweeps = 120;
    private const int MostPerArtwork = 12;
    private const float StepsPerDoubling = 2;

    /// <summary>Spreads the sharpening of a whole scene, after a zoom, over several frames.</summary>
    private const long SharpenedBytesPerFrame = 2 << 20;

    private readonly long budget;
    private readonly Dictionary<IArtwork, RasterSet> sets = new(ReferenceEqualityComparer.Instance);
    private readonly List<Raster> unpainted = [];
    private readonly List<Raster> sharpening = [];
    private readonly List<Task> madeAhead = [];
    private long now = 1;
    private long bytesThisFrame;

    /// <summary>The held pixels' tables are rehearsed once a process, on a pool thread, while the first game starts.</summary>
    static RasterCache() => Task.Run(() =>
    {
        TintedPixels.Rehearse();
        SlicedPixels.Rehearse();
    });

    public RasterCache(long budget = DefaultBudget)
    {
        this.budget = budget;

        // A sliced drawing put together may be tinted in turn.
        Sliced.Dropping = Tinted.Settle;
        Tinted.StartedAhead = Turned.StartedAhead = madeAhead.Add;
    }

    public long Bytes { get; private set; }

    /// <summary>Sliced drawings that hold still, at their size on the screen, while frames paint aside.</summary>
    public SlicedPixels Sliced { get; } = new();

    /// <summary>Large images that turn in place, turned one frame behind while frames paint aside.</summary>
    public TurnedPixels Turned { get; } = new();

    /// <summary>Large images copied with a tint, with the tint laid on, while frames paint aside.</summary>
    public TintedPixels Tinted { get; } = new();

    public int RastersMade { get; private set; }

    public PaintClock Painting { get; } = new();

    /// <summary>
    /// Whether a raster whose pixels other threads are still painting is not waited for where one already painted can stand in, and
    /// one that sharpens what has come to rest after a move, or that a move has grown or shrunk into, is painted on other threads
    /// between frames (see the renderer's); tiles drawn at a borrowed size are then resampled a tile at a time, which is faster.
    /// </summary>
    public bool PaintsAside { get; set; }

    /// <summary>
    /// Whether what is asked for is hidden: a drawing that has no raster at all gets one made ahead, of its exact size as if it were
    /// seen, and keeps it; but nothing hidden borrows, sharpens, keeps what has been seen or counts towards what is.
    /// </summary>
    public bool AsksHidden { get; set; }

    public Raster Get(IArtwork artwork, Vector2 wanted)
    {
        var set = SetOf(artwork);
        var scale = Raster.Capped(wanted, artwork.Frame);
        var raster = set.Exactly(scale);
        if (AsksHidden)
        {
            return Hidden(set, artwork, scale, raster);
        }

        // A raster made ahead stands in for the one that would be made now; and, where frames paint aside, for one at a nearby scale
        // as one seen would, as when a cover fades out over a camera that has moved on since: the exact one is then painted between
        // frames instead of with every other drawing the cover had hidden, in the frame that first shows them.
        if (raster is null or { IsAhead: true })
        {
            var seen = set.Seen;
            if (raster is null && seen == 0 && PaintsAside && set.StandIn(scale, madeAhead: true) is { } ahead)
            {
                (ahead.IsAhead, seen) = (false, 1);
                bytesThisFrame += ahead.Bytes;
            }

            var sharpens = seen == 0 || (set.HasSettledAt(scale, now) && seen < MostPerArtwork && bytesThisFrame < SharpenedBytesPerFrame);
            raster = sharpens
                ? raster ?? Add(set, artwork, scale, PaintsAside && seen > 0 ? sharpening : unpainted)
                : set.StandIn(scale) ?? Stepped(set, artwork, scale);
        }

        if (raster.IsAhead)
        {
            raster.IsAhead = false;
            bytesThisFrame += raster.Bytes;
        }

        raster.LastDrawn = now;
        // A raster whose painting failed is drawn itself, so that the fault is reported and not hidden for good by what stands in.
        if (!PaintsAside || raster.IsPainted || raster.HasFailed || set.StandIn(scale, insteadOf: raster) is not { } standIn)
        {
            return raster;
        }

        standIn.LastDrawn = now;
        return standIn;
    }

    /// <summary>
    /// Paints every raster that has been made since the last call side by side, instead of one by one as each is drawn: at once, or
    /// on other threads while the caller goes on, in which case the task tells when they are done.
    /// </summary>
    public Task PaintMade(bool waits)
    {
        var painting = Task.CompletedTask;
        if (unpainted.Count > 1 && waits)
        {
            var start = Stopwatch.GetTimestamp();
            Parallel.ForEach(unpainted, raster => raster.Prepare());
            Painting.Add(start);
        }
        else if (!waits)
        {
            painting = PaintAside(unpainted);
        }

        unpainted.Clear();

        // What other threads make for the drawings gathered, as their first turned pages and tints, is waited for alike; and only
        // by these drawings, not by the next camera's.
        if (!waits && madeAhead.Count > 0)
        {
            painting = Task.WhenAll([painting, .. madeAhead]);
        }

        madeAhead.Clear();
        return painting;
    }

    /// <summary>Paints rasters on other threads, and empties the list. Most frames have none, and then allocate nothing.</summary>
    private static Task PaintAside(List<Raster> rasters)
    {
        var painting = rasters.Count == 0 ? Task.CompletedTask : PaintOnPool([.. rasters]);
        rasters.Clear();
        return painting;
    }

    private static Task PaintOnPool(Raster[] made) => Task.Run(() => Parallel.ForEach(made, raster => raster.Prepare()));

    public void EndFrame()
    {
        if (now % FramesBetweenSweeps == 0)
        {
            DropDrawnBefore(now - FramesKept);
        }

        for (var age = FramesKept / 2; Bytes > budget && bytesThisFrame > 0 && age > 0; age /= 2)
        {
            DropDrawnBefore(now - age + 1);
        }

        unpainted.Clear();
        madeAhead.Clear();
        _ = PaintAside(sharpening);
        Sliced.EndFrame();
        Turned.EndFrame();
        Tinted.EndFrame();
        bytesThisFrame = 0;
        now++;
    }

    public void Dispose()
    {
        Turned.Dispose();
        DropDrawnBefore(long.MaxValue);
        Sliced.Dispose();
        Tinted.Dispose();
    }

    private static float StepAbove(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling) / StepsPerDoubling);

    /// <summary>What a hidden drawing gets: its raster made ahead, if it has none at all, and kept; or else any, which it will not draw.</summary>
    private Raster Hidden(RasterSet set, IArtwork artwork, Vector2 scale, Raster? exact)
    {
        if (exact is null && set.Rasters.Count > 0)
        {
            return set.Rasters[0];
        }

        var raster = exact ?? Add(set, artwork, scale, unpainted);
        if (raster.IsAhead)
        {
            raster.LastDrawn = now;
        }

        return raster;
    }

    private Raster Stepped(RasterSet set, IArtwork artwork, Vector2 scale)
    {
        var stepped = Raster.Capped(new(StepAbove(scale.X), StepAbove(scale.Y)), artwork.Frame);
        return set.Exactly(stepped) ?? Add(set, artwork, stepped, PaintsAside ? sharpening : unpainted);
    }

    private RasterSet SetOf(IArtwork artwork)
    {
        if (!sets.TryGetValue(artwork, out var set))
        {
            sets[artwork] = set = new();
        }

        if (set.Version != artwork.Version)
        {
            set.Version = artwork.Version;
            DropDrawnBefore(long.MaxValue, set);
        }

        return set;
    }

    /// <summary>A new raster, to be painted with the others of <paramref name="batch"/>.</summary>
    private Raster Add(RasterSet set, IArtwork artwork, Vector2 scale, List<Raster> batch)
    {
        var raster = new Raster(artwork, scale, Painting) { IsAhead = AsksHidden };
        set.Rasters.Add(raster);
        batch.Add(raster);
        Bytes += raster.Bytes;
        bytesThisFrame += raster.IsAhead ? 0 : raster.Bytes;
        RastersMade++;
        return raster;
    }

    private void DropDrawnBefore(long frame)
    {
        foreach (var (artwork, set) in sets)
        {
            DropDrawnBefore(frame, set);
            if (set.Rasters.Count == 0)
            {
                sets.Remove(artwork);
            }
        }
    }

    private void DropDrawnBefore(long frame, RasterSet set)
    {
        for (var i = set.Rasters.Count - 1; i >= 0; i--)
        {
            var raster = set.Rasters[i];
            if (raster.LastDrawn < frame)
            {
                // A label whose text changes drops a raster every frame, which must not wait for an unrelated turn.
                Turned.Settle(raster);
                Sliced.Settle(raster);
                Tinted.Settle(raster);
                Bytes -= raster.Bytes;
                raster.Dispose();
                set.Rasters.RemoveAt(i);
            }
        }
    }
}
