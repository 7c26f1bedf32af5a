using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Puts artwork on a canvas whole, sliced or tiled. Areas are in units with y down. Edges that meet are never antialiased, because two
/// half-covered pixels do not add up to a covered one. The canvas has no matrix before or after a call, which spares plain copies one.
/// </summary>
internal sealed class RasterPainter(RasterCache cache, SKPaint paint)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);
    private const float MostComposed = 4096;

    private readonly Func<Raster, SliceGrid, SliceGrid, SKImage?> compose = Compose;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The graphics card that the canvas draws on, if any.</summary>
    public GRContext? Card { get; set; }

    /// <summary>Whether to only find the rasters that drawing would use, and draw nothing.</summary>
    public bool OnlyGathers { get; set; }

    /// <summary>The drawing that the next calls draw for, which tells apart images of one artwork that turn.</summary>
    public object? Drawing { get; set; }

    /// <summary>The raster that the last call drew or found.</summary>
    public Raster? Last { get; set; }

    public void DrawWhole(IArtwork artwork, in Matrix3x2 toPixels, bool snaps)
    {
        var scale = toPixels.AxisScales();
        var raster = cache.Get(artwork, scale);
        Last = raster;
        var covered = raster.Pixels / raster.Density;
        var area = SKRect.Create(artwork.Frame.Left, artwork.Frame.Top, covered.X, covered.Y);
        var isAligned = toPixels.IsAxisAligned();
        var isExact = Raster.SameScale(raster.Scale, scale);
        if (OnlyGathers)
        {
            if (!isAligned && Card is null && cache.PaintsAside && !cache.AsksHidden)
            {
                cache.Turned.Ahead(Drawing, raster, area, toPixels, paint.ColorFilter);
            }
            else if (snaps && isExact && paint.ColorFilter is { } tinted && Card is null && cache.PaintsAside && !cache.AsksHidden)
            {
                // What comes into sight, as a window that opens, has its tinted images made before its first frame shows them.
                cache.Tinted.Ahead(raster, tinted);
            }

            return;
        }

        raster.MoveTo(Card);

        paint.IsAntialias = !isAligned;
        if (!isAligned && Card is null && cache.PaintsAside && cache.Turned.TryDraw(Canvas, Drawing, raster, area, toPixels, paint))
        {
            return;
        }

        if (!snaps || !isAligned || !isExact)
        {
            Canvas.SetMatrix(toPixels.ToSkia());
            Canvas.DrawImage(raster.Image, area, Smooth, paint);
            Canvas.ResetMatrix();
            return;
        }

        var target = toPixels.Map(area);
        var sign = new Vector2(MathF.Sign(toPixels.M11), MathF.Sign(toPixels.M22));
        var corner = new Vector2(target.MidX, target.MidY) - (sign * raster.Pixels / 2);
        var image = raster.Image;
        var tint = TakeTint(ref image, raster);
        if (sign == Vector2.One)
        {
            Canvas.DrawImage(image, PixelMath.Snap(corner.X), PixelMath.Snap(corner.Y), Unfiltered, paint);
        }
        else
        {
            Canvas.SetMatrix(new SKMatrix(sign.X, 0, PixelMath.Snap(corner.X), 0, sign.Y, PixelMath.Snap(corner.Y), 0, 0, 1));
            Canvas.DrawImage(image, 0, 0, Unfiltered, paint);
            Canvas.ResetMatrix();
        }

        if (tint is not null)
        {
            paint.ColorFilter = tint;
        }
    }

    /// <summary>Stretches the middle of an artwork over an area, and scales its borders by <paramref name="zoom"/>.</summary>
    public void DrawSliced(IArtwork artwork, Slice slice, float zoom, SKRect area, in Matrix3x2 toPixels)
    {
        var scale = toPixels.AxisScales() * zoom;
        var raster = cache.Get(artwork, scale);
        Last = raster;
        var snaps = toPixels.IsUpright();
        var isExact = Raster.SameScale(raster.Scale, scale);
        var source = new SliceGrid(SKRect.Create(raster.Pixels.X, raster.Pixels.Y), slice, isExact ? scale : raster.Density, snaps: true);
        var target = snaps ? new SliceGrid(toPixels.Map(area), slice, scale, snaps) : new SliceGrid(area, slice, new(zoom), snaps);
        var composes = snaps && isExact && Card is null && cache.PaintsAside;
        if (OnlyGathers)
        {
            // A window held unseen while it is built has its sliced drawings put together ahead, as if they were drawn.
            if (composes && !cache.AsksHidden)
            {
                _ = cache.Sliced.Find(raster, source, target, compose);
            }

            return;
        }

        raster.MoveTo(Card);

        if (composes && cache.Sliced.Find(raster, source, target, compose) is { } pixels)
        {
            paint.IsAntialias = false;
            var tint = TakeTint(ref pixels, pixels);
            Canvas.DrawImage(pixels, target.Bounds.Left, target.Bounds.Top, Unfiltered, paint);
            if (tint is not null)
            {
                paint.ColorFilter = tint;
            }

            return;
        }

        Begin(snaps ? Matrix3x2.Identity : toPixels);
        DrawCells(Canvas, raster.Image, source, target, snaps, paint);
        Canvas.ResetMatrix();
    }

    /// <summary>Repeats an artwork over an area. One tile has its top left corner at <paramref name="origin"/>.</summary>
    public void DrawTiled(IArtwork artwork, Vector2 origin, SKRect area, SKRect visiblePixels, in Matrix3x2 toPixels, bool snaps)
    {
        var scale = toPixels.AxisScales();
        var raster = cache.Get(artwork, scale);
        Last = raster;
        if (OnlyGathers)
        {
            return;
        }

        raster.MoveTo(Card);

        if (snaps && toPixels.IsUpright() && Raster.SameScale(raster.Scale, scale))
        {
            var pitch = new Vector2(artwork.Frame.Width, artwork.Frame.Height) * scale;
            CopyTiles(raster, Vector2.Transform(origin, toPixels), pitch, SKRect.Intersect(toPixels.Map(area), visiblePixels));
            return;
        }

        var toRaster = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(raster.Density);
        var covered = toRaster.Map(area);
        var rasterToPixels = Matrix3x2.CreateScale(Vector2.One / raster.Density) * Matrix3x2.CreateTranslation(origin) * toPixels;
        if (snaps && cache.PaintsAside && toPixels.IsAxisAligned())
        {
            ResampleTiles(raster, covered, rasterToPixels);
            return;
        }

        Begin(rasterToPixels);
        paint.Shader = raster.Repeating(covered);
        Canvas.DrawRect(covered, paint);
        Canvas.ResetMatrix();
        paint.Shader = null;
    }

    /// <summary>
    /// Resamples tiles over an area in the raster's pixels, one tile at a time with its edges held: on the CPU a shader that wraps
    /// resamples many times slower, which made every frame of a zoom over the landscape's long strips too slow. Each tile is clipped
    /// to its own part of the area, in the same pixels as its neighbours' parts, so that no seam opens between them; a strip one
    /// tile high, or wide, is held at its edges across the area as a wrapping shader would. Its pixels may differ from the shader's
    /// in the last bit, so a picture taken of one frame, which does not paint aside, keeps the shader's.
    /// </summary>
    private void ResampleTiles(Raster raster, SKRect covered, in Matrix3x2 rasterToPixels)
    {
        var pitch = raster.Pixels;
        var across = covered.Left < -0.5f || covered.Right > pitch.X + 0.5f;
        var down = covered.Top < -0.5f || covered.Bottom > pitch.Y + 0.5f;
        var (firstColumn, lastColumn) = across ? (MathF.Floor(covered.Left / pitch.X), MathF.Ceiling(covered.Right / pitch.X)) : (0, 1);
        var (firstRow, lastRow) = down ? (MathF.Floor(covered.Top / pitch.Y), MathF.Ceiling(covered.Bottom / pitch.Y)) : (0, 1);
        var toPixels = rasterToPixels.ToSkia();
        paint.IsAntialias = false;
        paint.Shader = raster.Repeating(SKRect.Create(pitch.X, pitch.Y));
        for (var row = firstRow; row < lastRow; row++)
        {
            for (var column = firstColumn; column < lastColumn; column++)
            {
                var part = covered;
                if (across)
                {
                    (part.Left, part.Right) = (MathF.Max(covered.Left, column * pitch.X), MathF.Min(covered.Right, (column + 1) * pitch.X));
                }

                if (down)
                {
                    (part.Top, part.Bottom) = (MathF.Max(covered.Top, row * pitch.Y), MathF.Min(covered.Bottom, (row + 1) * pitch.Y));
                }

                var corner = new Vector2(across ? column * pitch.X : 0, down ? row * pitch.Y : 0);
                Canvas.SetMatrix(toPixels);
                var saved = Canvas.Save();
                Canvas.ClipRect(part);
                Canvas.SetMatrix((Matrix3x2.CreateTranslation(corner) * rasterToPixels).ToSkia());
                part.Offset(-corner.X, -corner.Y);
                part.Inflate(across ? 1 : 0, down ? 1 : 0);
                Canvas.DrawRect(part, paint);
                Canvas.RestoreToCount(saved);
            }
        }

        Canvas.ResetMatrix();
        paint.Shader = null;
    }

    private static void DrawCells(SKCanvas canvas, SKImage image, in SliceGrid source, in SliceGrid target, bool snaps, SKPaint? paint)
    {
        for (var cell = 0; cell < SliceGrid.Cells; cell++)
        {
            var (from, to) = (source[cell], target[cell]);
            if (to.Width <= 0 || to.Height <= 0)
            {
                continue;
            }

            var copies = snaps && from.Size == to.Size;
            var (keepsWidth, keepsHeight) = (snaps && from.Width == to.Width, snaps && from.Height == to.Height);
            from.Inflate(cell % 3 == 1 && !keepsWidth ? Trim(from.Width) : 0, cell / 3 == 1 && !keepsHeight ? Trim(from.Height) : 0);
            canvas.DrawImage(image, from, to, copies ? Unfiltered : Smooth, paint);
        }
    }

    /// <summary>
    /// The cells of a sliced drawing in pixels of their own, from their top left corner, as they would be drawn on the screen without
    /// a tint, which is laid on when they are copied there.
    /// </summary>
    private static SKImage? Compose(Raster raster, SliceGrid source, SliceGrid target)
    {
        var bounds = target.Bounds;
        if (bounds.Width < 1 || bounds.Height < 1 || bounds.Width > MostComposed || bounds.Height > MostComposed)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)bounds.Width, (int)bounds.Height, SKImageInfo.PlatformColorType));
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear();
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        DrawCells(surface.Canvas, raster.Image, source, target, snaps: true, paint: null);
        return surface.Snapshot();
    }

    // Half a pixel is left off each end of a stretched middle, or the border's colour would be smeared far into it.
    // Where the borders meet and leave no middle, a sliver around their joint stands in for it.
    private static float Trim(float length) => MathF.Max(-0.5f, (0.5f - length) / 2);

    private void CopyTiles(Raster raster, Vector2 origin, Vector2 pitch, SKRect area)
    {
        var first = Vector2.Round((new Vector2(area.Left, area.Top) - origin) / pitch, MidpointRounding.ToNegativeInfinity);
        var whole = SKRect.Create(raster.Pixels.X, raster.Pixels.Y);
        var limit = PixelMath.Snap(area);
        Begin(Matrix3x2.Identity);
        for (var row = first.Y; origin.Y + row * pitch.Y < area.Bottom; row++)
        {
            for (var column = first.X; origin.X + column * pitch.X < area.Right; column++)
            {
                var (start, end) = (origin + new Vector2(column, row) * pitch, origin + new Vector2(column + 1, row + 1) * pitch);
                var tile = PixelMath.Snap(new SKRect(start.X, start.Y, end.X, end.Y));
                var to = SKRect.Intersect(tile, limit);
                var from = SKRect.Intersect(SKRect.Create(to.Location - tile.Location, to.Size), whole);
                Canvas.DrawImage(raster.Image, from, to, Unfiltered, paint);
            }
        }
    }

    /// <summary>
    /// While painting aside on the CPU, puts the pixels of an image already tinted with the paint's tint in its place, if they are
    /// kept, and takes the tint off the paint: the caller puts back the tint returned once it has copied them.
    /// </summary>
    private SKColorFilter? TakeTint(ref SKImage image, object source)
    {
        if (Card is not null || !cache.PaintsAside || paint.ColorFilter is not { } tint || cache.Tinted.Find(image, tint, source) is not { } tinted)
        {
            return null;
        }

        (image, paint.ColorFilter) = (tinted, null);
        return tint;
    }

    private void Begin(in Matrix3x2 toPixels)
    {
        paint.IsAntialias = false;
        Canvas.SetMatrix(toPixels.ToSkia());
    }
}
