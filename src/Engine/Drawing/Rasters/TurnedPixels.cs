using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Turns large images that turn in place, as the light rays behind a prize do, on other threads one frame behind, so that a frame
/// copies them instead: on the CPU, a turned image is resampled several times slower than a resized one, and an image as large as a
/// window's took a third of its frame. Each image is turned into pixels of its own, at the fraction of a pixel where it lies on the
/// screen, with the sampling it is drawn with, so that a copy shows what drawing it would have shown in the frame before; one that
/// moves, grows or turns fast is drawn as before. Only the thread that draws calls it.
/// </summary>
internal sealed class TurnedPixels : IDisposable
{
    private const int FramesKept = 30;
    private const int MostImages = 4;

    /// <summary>Smaller ones cost little to turn.</summary>
    private const float LeastPixels = 256 * 256;

    /// <summary>How far, in degrees, a frame may have turned from the one before for that one's pixels to stand in.</summary>
    private const float MostTurn = 2;

    private readonly List<Turning> turnings = [];
    private long now = 1;

    public long Bytes { get; private set; }

    /// <summary>
    /// Draws a turned raster from the pixels turned for the frame before, and has it turned for this frame, if it holds its place
    /// and size; or else does nothing and tells so.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, Raster raster, SKRect area, in Matrix3x2 toPixels, SKPaint paint)
    {
        if (raster.Pixels.X * raster.Pixels.Y < LeastPixels)
        {
            return false;
        }

        var centre = Vector2.Transform(new(area.MidX, area.MidY), toPixels);
        var turning = Find(raster, centre);
        if (turning is null)
        {
            return false;
        }

        var shown = turning.Show(canvas, centre, toPixels, paint);
        turning.LastDrawn = now;
        turning.Start(area, toPixels, centre);
        return shown;
    }

    /// <summary>Waits for the images being turned: before the rasters that they are turned from may go, or a test looks.</summary>
    public void Settle()
    {
        foreach (var turning in turnings)
        {
            turning.Settle();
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

    private Turning? Find(Raster raster, Vector2 centre)
    {
        foreach (var turning in turnings)
        {
            if (turning.Raster == raster && turning.LastDrawn < now && Vector2.Distance(turning.Centre, centre) < 1)
            {
                return turning;
            }
        }

        // A raster seen for the first time here is only noted: one that is drawn once, or moves, costs nothing more.
        if (turnings.Count >= MostImages)
        {
            return null;
        }

        var side = (int)MathF.Ceiling(raster.Pixels.Length()) + 2;
        var added = new Turning(raster, side) { Centre = centre, LastDrawn = now };
        turnings.Add(added);
        Bytes += added.Bytes;
        return null;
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
    private sealed class Turning(Raster raster, int side) : IThreadPoolWorkItem, IDisposable
    {
        private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
        private static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);

        private readonly Page[] pages = [new(side), new(side)];
        private readonly SKPaint plain = new() { IsAntialias = true };
        private readonly ManualResetEventSlim idle = new(true);
        private int shown = -1;
        private int turned = -1;
        private SKRect area;

        public Raster Raster { get; } = raster;

        public Vector2 Centre { get; set; }

        public long LastDrawn { get; set; }

        public long Bytes => 2L * side * side * sizeof(uint);

        public bool Show(SKCanvas canvas, Vector2 centre, in Matrix3x2 toPixels, SKPaint paint)
        {
            // Pixels not turned yet, behind what other threads paint, are not waited for: this frame draws the image as before.
            if (!idle.IsSet)
            {
                return false;
            }

            if (turned >= 0)
            {
                (shown, turned) = (turned, -1);
            }

            if (shown < 0 || !pages[shown].StandsFor(centre, toPixels))
            {
                return false;
            }

            var page = pages[shown];
            paint.IsAntialias = false;
            canvas.DrawImage(page.Image, page.Covered, SKRect.Create(page.Corner.X + page.Covered.Left,
                page.Corner.Y + page.Covered.Top, page.Covered.Width, page.Covered.Height), Unfiltered, paint);
            return true;
        }

        /// <summary>Has the raster turned as it is drawn in this frame, on the page that is not shown, unless a turn is under way.</summary>
        public void Start(SKRect drawn, in Matrix3x2 toPixels, Vector2 centre)
        {
            if (!idle.IsSet)
            {
                return;
            }

            var next = shown == 0 ? 1 : 0;
            (area, Centre) = (drawn, centre);
            pages[next].Aim(centre, toPixels, drawn);
            turned = next;
            idle.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Execute()
        {
            try
            {
                pages[turned].Turn(Raster.Image, area, Smooth, plain);
            }
            catch (Exception)
            {
                // A raster that cannot be read now is drawn as before in the frame that finds the page not aimed at it.
                pages[turned].Miss();
            }
            finally
            {
                idle.Set();
            }
        }

        public void Settle() => idle.Wait();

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
        private bool aimed;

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

        /// <summary>The part of the page that the image covers.</summary>
        public SKRect Covered { get; private set; }

        public void Aim(Vector2 at, in Matrix3x2 toPixels, SKRect area)
        {
            (centre, axes, angle, aimed) = (at, toPixels.AxisScales(), MathF.Atan2(toPixels.M12, toPixels.M11), true);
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

        /// <summary>Whether the image drawn now lies where it did when these pixels were turned, at its size, and turned little since.</summary>
        public bool StandsFor(Vector2 at, in Matrix3x2 toPixels)
        {
            var turn = float.RadiansToDegrees(MathF.Abs(MathF.IEEERemainder(MathF.Atan2(toPixels.M12, toPixels.M11) - angle, MathF.Tau)));
            return aimed && Vector2.Distance(at, centre) < 0.01f && Raster.SameScale(axes, toPixels.AxisScales()) && turn <= MostTurn;
        }

        public void Dispose()
        {
            Image.Dispose();
            canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
