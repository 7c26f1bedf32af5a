using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Turns large images that turn slowly, as the light rays behind a prize do, on other threads one frame behind, so that a frame
/// copies them instead: on the CPU, a turned image is resampled several times slower than a resized one, and an image as large as a
/// window's took a third of its frame. Each image is turned into pixels of its own, at the fraction of a pixel where it lies on the
/// screen, with the sampling and the tint it is drawn with (a copy through a tint costs nearly what the turn does), so that a copy
/// shows what drawing it would have shown in the frame before. One that grows or moves a little since, as rays do in a window that
/// grows into place, has those pixels resized and moved to where it lies now, which costs what a resized image costs; one that
/// turns fast, jumps, changes much in size or changes its tint is drawn as before. Each image is told apart by the drawing that draws
/// it, so that two of one artwork never show each other's pixels. Only the thread that draws calls it.
/// </summary>
internal sealed class TurnedPixels : IDisposable
{
    private const int FramesKept = 30;
    private const int MostImages = 4;

    /// <summary>Nothing more is turned beyond this many bytes of pages: a page as large as the screen's diagonal takes 5 MB.</summary>
    private const long Budget = 32 << 20;

    /// <summary>
    /// Smaller ones cost little to turn. Counted on the screen, which is what a turn costs: a raster that stands in for a sharp one
    /// while it is painted may be much smaller than what it covers.
    /// </summary>
    private const float LeastPixels = 256 * 256;

    /// <summary>How far, in degrees, a frame may have turned from the one before for that one's pixels to stand in.</summary>
    private const float MostTurn = 2;

    /// <summary>How much a frame may have grown or shrunk from the one before for that one's pixels to be resized to it.</summary>
    private const float MostGrowth = 1.25f;

    private readonly List<Turning> turnings = [];
    private long now = 1;

    public long Bytes { get; private set; }

    /// <summary>Told of the first page of an image turned ahead of its first frame, which a new window may wait for.</summary>
    public Action<Task>? StartedAhead { get; set; }

    /// <summary>Where a page to turn is handed to other threads: the pool's, unless a test holds the turn back to see what waits.</summary>
    internal Action<IThreadPoolWorkItem> Queue { get; set; } =
        static turn => ThreadPool.UnsafeQueueUserWorkItem(turn, preferLocal: false);

    /// <summary>
    /// Draws a turned raster from the pixels turned for the frame before, and has it turned for this frame, if it has turned, moved
    /// and grown little since and keeps its tint; or else does nothing and tells so. The raster may be one that stands in for another
    /// size. <paramref name="drawing"/> is what draws it.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, object? drawing, Raster raster, SKRect area, in Matrix3x2 toPixels, SKPaint paint)
    {
        if (IsSmall(area, toPixels))
        {
            return false;
        }

        var centre = Vector2.Transform(new(area.MidX, area.MidY), toPixels);
        var side = Side(raster, area, toPixels);
        var turning = Find(drawing, raster.Artwork, centre, side);
        if (turning is null)
        {
            return false;
        }

        var shown = turning.Show(canvas, centre, toPixels, paint);
        turning.LastDrawn = now;
        Start(turning, raster, area, toPixels, centre, side, paint.ColorFilter);
        return shown;
    }

    /// <summary>
    /// Has a turned raster that is about to be seen for the first time, as in a window that waits for its pixels, turned ahead, so that
    /// its first frame copies it too.
    /// </summary>
    public void Ahead(object? drawing, Raster raster, SKRect area, in Matrix3x2 toPixels, SKColorFilter? tint)
    {
        if (IsSmall(area, toPixels))
        {
            return;
        }

        var centre = Vector2.Transform(new(area.MidX, area.MidY), toPixels);
        var side = Side(raster, area, toPixels);
        if (Find(drawing, raster.Artwork, centre, side) is { } turning)
        {
            // Kept as if drawn in the frame before, so that drawing it in this one finds it. A turn begun in the frame before is
            // left to end, as it may stand in now, and turned again while the window goes on waiting.
            turning.LastDrawn = Math.Max(turning.LastDrawn, now - 1);
            if (!turning.IsTurningSince(now - 1))
            {
                Start(turning, raster, area, toPixels, centre, side, tint);
                if (turning.FirstPage is { IsCompleted: false } first)
                {
                    // Nothing stands in for a first page: a window that did not wait for it would draw the image the slow way in
                    // its first frames, as long as a turn.
                    StartedAhead?.Invoke(first);
                }
            }
        }
    }

    /// <summary>Waits for the images being turned, or only those turned from one raster: before it may go, or a test looks.</summary>
    public void Settle(Raster? from = null)
    {
        foreach (var turning in turnings)
        {
            if (from is null || turning.Source == from)
            {
                turning.Settle();
            }
        }
    }

    public void EndFrame()
    {
        for (var i = turnings.Count - 1; i >= 0; i--)
        {
            if (turnings[i].LastDrawn < now - FramesKept)
            {
                Drop(i);
            }
        }

        now++;
    }

    public void Dispose()
    {
        for (var i = turnings.Count - 1; i >= 0; i--)
        {
            Drop(i);
        }
    }

    private static bool IsSmall(SKRect area, in Matrix3x2 toPixels)
    {
        var onScreen = new Vector2(area.Width, area.Height) * toPixels.AxisScales();
        return onScreen.X * onScreen.Y < LeastPixels;
    }

    /// <summary>The side of a page that holds the image turned any way: the raster's, or what it covers on the screen if larger.</summary>
    private static int Side(Raster raster, SKRect area, in Matrix3x2 toPixels)
    {
        var onScreen = new Vector2(area.Width, area.Height) * toPixels.AxisScales();
        return (int)MathF.Ceiling(MathF.Max(raster.Pixels.Length(), onScreen.Length())) + 2;
    }

    /// <summary>
    /// The image of an artwork that a drawing drew in the frame before nearest to where it lies now, unless it has jumped since; a
    /// drawing that draws one artwork twice has an image for each.
    /// </summary>
    private Turning? Find(object? drawing, IArtwork artwork, Vector2 centre, int side)
    {
        Turning? nearest = null;
        foreach (var turning in turnings)
        {
            if (turning.Drawing == drawing && turning.Artwork == artwork && turning.LastDrawn < now
                && Vector2.Distance(turning.Centre, centre) < side / 4f
                && (nearest is null || Vector2.Distance(turning.Centre, centre) < Vector2.Distance(nearest.Centre, centre)))
            {
                nearest = turning;
            }
        }

        // An image seen for the first time here is drawn as before and turned for the next frame.
        if (nearest is not null || turnings.Count >= MostImages || Bytes + (2 * Page.BytesOf(side)) > Budget)
        {
            return nearest;
        }

        turnings.Add(nearest = new Turning(drawing, artwork, side) { Centre = centre });
        Bytes += nearest.Bytes;
        return nearest;
    }

    /// <summary>Has a turning's next page turned, unless it would have to grow past the budget: the image is then drawn as before.</summary>
    private void Start(Turning turning, Raster raster, SKRect area, in Matrix3x2 toPixels, Vector2 centre, int side, SKColorFilter? tint)
    {
        // Counted from what the pages take before and after: whether a page may grow is only known once its last turn has ended,
        // which another thread may do at any moment.
        var before = turning.Bytes;
        var queued = turning.Start(raster, area, toPixels, centre, side, tint, now, Budget - Bytes);
        Bytes += turning.Bytes - before;
        if (queued)
        {
            Queue(turning);
        }
    }

    private void Drop(int index)
    {
        var turning = turnings[index];
        turning.Settle();
        Bytes -= turning.Bytes;
        turning.Dispose();
        turnings.RemoveAt(index);
    }

    /// <summary>One image that turns, with pixels for the frame before and for this one, which another thread may be turning.</summary>
    private sealed class Turning(object? drawing, IArtwork artwork, int side) : IThreadPoolWorkItem, IDisposable
    {
        private const int Idle = 0;
        private const int Queued = 1;
        private const int Running = 2;

        private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
        private static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);

        private readonly Page[] pages = [new(side), new(side)];
        private readonly SKPaint plain = new() { IsAntialias = true };
        private readonly ManualResetEventSlim idle = new(true);
        private int shown = -1;
        private int turned = -1;
        private int state;
        private long startedIn;
        private SKRect area;
        private SKColorFilter? tint;
        private TaskCompletionSource? firstPage;

        public object? Drawing { get; } = drawing;

        public IArtwork Artwork { get; } = artwork;

        /// <summary>The raster that the last turn was turned from.</summary>
        public Raster? Source { get; private set; }

        public Vector2 Centre { get; set; }

        public long LastDrawn { get; set; }

        public long Bytes => pages[0].Bytes + pages[1].Bytes;

        private int NextPage => shown == 0 ? 1 : 0;

        /// <summary>Tells when the page being turned is done, while no page has been shown yet.</summary>
        public Task? FirstPage => firstPage?.Task;

        /// <summary>Whether a page not shown yet has been queued in this frame or since.</summary>
        public bool IsTurningSince(long frame) => turned >= 0 && startedIn >= frame;

        public bool Show(SKCanvas canvas, Vector2 centre, in Matrix3x2 toPixels, SKPaint paint)
        {
            // Pixels not turned yet, behind what other threads paint, are not waited for: the page before them stands in if it may,
            // and until there is one the image is drawn as before. Turning a page here would cost more than that, and waiting for
            // another thread's turn as much or, on a busy machine, far more; a new window waits for its first page instead.
            if (idle.IsSet && turned >= 0)
            {
                (shown, turned) = (turned, -1);
            }

            if (shown < 0)
            {
                return false;
            }

            var page = pages[shown];
            var stands = page.StandsFor(centre, toPixels, paint.ColorFilter);
            var resized = stands ? null : page.Resized(centre, toPixels, paint.ColorFilter);
            if (!stands && resized is null)
            {
                return false;
            }

            // The page has the tint of its frame laid on already, and the fade is left to the copy.
            var tinted = paint.ColorFilter;
            paint.IsAntialias = false;
            if (tinted is not null)
            {
                paint.ColorFilter = null;
            }

            if (resized is { } matrix)
            {
                canvas.SetMatrix(matrix);
                canvas.DrawImage(page.Image, page.Covered, page.Covered, Smooth, paint);
                canvas.ResetMatrix();
            }
            else
            {
                canvas.DrawImage(page.Image, page.Covered, SKRect.Create(page.Corner.X + page.Covered.Left,
                    page.Corner.Y + page.Covered.Top, page.Covered.Width, page.Covered.Height), Unfiltered, paint);
            }

            if (tinted is not null)
            {
                paint.ColorFilter = tinted;
            }

            return true;
        }

        /// <summary>
        /// Readies the raster's turn as it is drawn in this frame, on the page that is not shown, and tells whether it is to be queued:
        /// not while a turn is under way, or if that page would have to grow by more than <paramref name="room"/> bytes.
        /// </summary>
        public bool Start(
            Raster raster, SKRect drawn, in Matrix3x2 toPixels, Vector2 centre, int least, SKColorFilter? tinted, long frame, long room)
        {
            if (!idle.IsSet)
            {
                return false;
            }

            var next = NextPage;
            if (pages[next].Side < least)
            {
                if (Page.BytesOf(least) - pages[next].Bytes > room)
                {
                    return false;
                }

                pages[next].Dispose();
                pages[next] = new(least);
            }

            (Source, area, Centre, tint, startedIn) = (raster, drawn, centre, tinted, frame);
            pages[next].Aim(centre, toPixels, drawn, tinted);
            turned = next;
            firstPage = shown < 0 ? new(TaskCreationOptions.RunContinuationsAsynchronously) : null;
            idle.Reset();
            Volatile.Write(ref state, Queued);
            return true;
        }

        /// <summary>
        /// Turns the page queued, unless the thread that draws has taken it already; a work item queued before may run a later turn,
        /// and one queued after it finds none.
        /// </summary>
        public void Execute()
        {
            if (Interlocked.CompareExchange(ref state, Running, Queued) == Queued)
            {
                Turn();
            }
        }

        /// <summary>Waits for the page being turned, or turns it on this thread if no other thread has begun it.</summary>
        public void Settle()
        {
            if (Interlocked.CompareExchange(ref state, Running, Queued) == Queued)
            {
                Turn();
            }
            else
            {
                idle.Wait();
            }
        }

        private void Turn()
        {
            try
            {
                plain.ColorFilter = tint;
                pages[turned].Turn(Source!.Image, area, Smooth, plain);
            }
            catch (Exception)
            {
                // A raster that cannot be read now is drawn as before in the frame that finds the page not aimed at it.
                pages[turned].Miss();
            }
            finally
            {
                plain.ColorFilter = null;
                firstPage?.TrySetResult();
                Volatile.Write(ref state, Idle);
                idle.Set();
            }
        }

        public void Dispose()
        {
            foreach (var page in pages)
            {
                page.Dispose();
            }

            plain.Dispose();
            idle.Dispose();
        }
    }

    /// <summary>Pixels that an image is turned into, with the corner of the screen's pixel grid where they lie.</summary>
    private sealed class Page : IDisposable
    {
        private readonly SKBitmap bitmap;
        private readonly SKCanvas canvas;
        private Matrix3x2 toPage;
        private Vector2 centre;
        private Vector2 axes;
        private float angle;
        private float handedness;
        private bool aimed;
        private SKColorFilter? tint;

        public Page(int side)
        {
            bitmap = new SKBitmap(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            canvas = new SKCanvas(bitmap);
            using var pixels = bitmap.PeekPixels();
            Image = SKImage.FromPixels(pixels);
        }

        /// <summary>The page's pixels, read as they are when it is drawn; it is never drawn while it is being turned into.</summary>
        public SKImage Image { get; }

        public Vector2 Corner { get; private set; }

        public int Side => bitmap.Width;

        public long Bytes => BytesOf(bitmap.Width);

        public static long BytesOf(int side) => (long)side * side * sizeof(uint);

        /// <summary>The part of the page that the image covers.</summary>
        public SKRect Covered { get; private set; }

        public void Aim(Vector2 at, in Matrix3x2 toPixels, SKRect area, SKColorFilter? tinted)
        {
            (centre, axes, angle, aimed, tint) = (at, toPixels.AxisScales(), MathF.Atan2(toPixels.M12, toPixels.M11), true, tinted);
            handedness = toPixels.GetDeterminant();
            var half = bitmap.Width / 2;
            Corner = new(MathF.Floor(at.X) - half, MathF.Floor(at.Y) - half);
            toPage = toPixels * Matrix3x2.CreateTranslation(-Corner);
            var covered = toPage.Map(area);
            covered.Inflate(1, 1);
            covered.Intersect(SKRect.Create(bitmap.Width, bitmap.Height));
            Covered = PixelMath.Snap(covered);
        }

        public void Turn(SKImage image, SKRect area, SKSamplingOptions sampling, SKPaint paint)
        {
            canvas.ResetMatrix();
            canvas.Clear();
            canvas.SetMatrix(toPage.ToSkia());
            canvas.DrawImage(image, area, sampling, paint);
            canvas.ResetMatrix();
        }

        public void Miss() => aimed = false;

        private bool TurnedLittle(in Matrix3x2 toPixels) =>
            float.RadiansToDegrees(MathF.Abs(MathF.IEEERemainder(MathF.Atan2(toPixels.M12, toPixels.M11) - angle, MathF.Tau))) <= MostTurn;

        /// <summary>
        /// Whether the image drawn now lies where it did when these pixels were turned, at its size and with their tint, and turned
        /// little since.
        /// </summary>
        public bool StandsFor(Vector2 at, in Matrix3x2 toPixels, SKColorFilter? tinted) =>
            aimed && tinted == tint && Vector2.Distance(at, centre) < 0.01f && Raster.SameScale(axes, toPixels.AxisScales())
            && TurnedLittle(toPixels);

        /// <summary>
        /// The matrix that resizes and moves these pixels to where the image drawn now lies, if it has turned little since and grown
        /// alike along both axes of the screen, and little, as in a window that grows, and keeps their tint: turning and such a resize
        /// may be taken in either order, so the pixels are those that drawing would show but for a second resampling.
        /// </summary>
        public SKMatrix? Resized(Vector2 at, in Matrix3x2 toPixels, SKColorFilter? tinted)
        {
            var growth = toPixels.AxisScales() / axes;
            if (!aimed || tinted != tint || !TurnedLittle(toPixels) || MathF.Abs(growth.X - growth.Y) > growth.X * 1e-3f || growth.X > MostGrowth
                || growth.X < 1 / MostGrowth
                || (toPixels.GetDeterminant() > 0) != (handedness > 0))
            {
                return null;
            }

            var offset = at + (growth.X * (Corner - centre));
            return new SKMatrix(growth.X, 0, offset.X, 0, growth.X, offset.Y, 0, 0, 1);
        }

        public void Dispose()
        {
            Image.Dispose();
            canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
