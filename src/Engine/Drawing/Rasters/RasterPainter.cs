using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Puts artwork on a canvas whole, sliced or tiled. Areas are in units with y down. Edges that meet are never antialiased, because two
/// half-covered pixels do not add up to a covered one.
/// </summary>
internal sealed class RasterPainter(RasterCache cache, SKPaint paint)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);

    public SKCanvas Canvas { get; set; } = null!;

    public void DrawWhole(IArtwork artwork, in Matrix3x2 toPixels, bool snaps)
    {
        var scale = toPixels.AxisScales();
        var raster = cache.Get(artwork, scale);
        var covered = raster.Pixels / raster.Density;
        var area = SKRect.Create(artwork.Frame.Left, artwork.Frame.Top, covered.X, covered.Y);
        var isAligned = toPixels.IsAxisAligned();
        paint.IsAntialias = !isAligned;
        if (!snaps || !isAligned || !Raster.SameScale(raster.Scale, scale))
        {
            Canvas.SetMatrix(toPixels.ToSkia());
            Canvas.DrawImage(raster.Image, area, Smooth, paint);
            return;
        }

        var target = toPixels.Map(area);
        var sign = new Vector2(MathF.Sign(toPixels.M11), MathF.Sign(toPixels.M22));
        var corner = new Vector2(target.MidX, target.MidY) - (sign * raster.Pixels / 2);
        Canvas.SetMatrix(new SKMatrix(sign.X, 0, PixelMath.Snap(corner.X), 0, sign.Y, PixelMath.Snap(corner.Y), 0, 0, 1));
        Canvas.DrawImage(raster.Image, 0, 0, Unfiltered, paint);
    }

    /// <summary>Stretches the middle of an artwork over an area. The borders keep their shape, at <paramref name="zoom"/> times their size.</summary>
    public void DrawSliced(IArtwork artwork, Slice slice, float zoom, SKRect area, in Matrix3x2 toPixels)
    {
        var scale = toPixels.AxisScales() * zoom;
        var raster = cache.Get(artwork, scale);
        var snaps = toPixels.IsUpright();
        var isExact = Raster.SameScale(raster.Scale, scale);
        var source = new SliceGrid(SKRect.Create(raster.Pixels.X, raster.Pixels.Y), slice, isExact ? scale : raster.Density, snaps: true);
        var target = snaps ? new SliceGrid(toPixels.Map(area), slice, scale, snaps) : new SliceGrid(area, slice, new(zoom), snaps);
        Begin(toPixels, snaps);
        for (var cell = 0; cell < SliceGrid.Cells; cell++)
        {
            // Borders that meet leave no middle, and the pixels on either side of their joint stand in for it.
            var from = source[cell];
            from.Inflate(from.Width < 1 ? 0.5f : 0, from.Height < 1 ? 0.5f : 0);
            DrawPiece(raster, from, target[cell], snaps);
        }
    }

    /// <summary>Repeats an artwork over the visible part of an area. One tile has its top left corner at <paramref name="origin"/>.</summary>
    public void DrawTiled(IArtwork artwork, Vector2 origin, SKRect area, SKRect visiblePixels, in Matrix3x2 toPixels, bool snaps)
    {
        Matrix3x2.Invert(toPixels, out var fromPixels);
        var visible = SKRect.Intersect(area, fromPixels.Map(visiblePixels));
        var scale = toPixels.AxisScales();
        var raster = cache.Get(artwork, scale);
        snaps &= toPixels.IsUpright() && Raster.SameScale(raster.Scale, scale);
        var size = new Vector2(artwork.Frame.Width, artwork.Frame.Height);
        var first = Vector2.Round((new Vector2(visible.Left, visible.Top) - origin) / size, MidpointRounding.ToNegativeInfinity);
        var limit = snaps ? Rectangle(new(area.Left, area.Top), new(area.Right, area.Bottom), toPixels, snaps) : area;
        var density = snaps ? Vector2.One : raster.Density;
        Begin(toPixels, snaps);
        for (var row = first.Y; origin.Y + (row * size.Y) < visible.Bottom; row++)
        {
            for (var column = first.X; origin.X + (column * size.X) < visible.Right; column++)
            {
                var index = new Vector2(column, row);
                var tile = Rectangle(origin + (index * size), origin + ((index + Vector2.One) * size), toPixels, snaps);
                var to = SKRect.Intersect(tile, limit);
                var from = SKRect.Create(
                    (to.Left - tile.Left) * density.X, (to.Top - tile.Top) * density.Y, to.Width * density.X, to.Height * density.Y);
                DrawPiece(raster, SKRect.Intersect(from, SKRect.Create(raster.Pixels.X, raster.Pixels.Y)), to, snaps);
            }
        }
    }

    // Each corner is mapped on its own, so that neighbours arrive at the very same pixel for the corner that they share.
    private static SKRect Rectangle(Vector2 topLeft, Vector2 bottomRight, in Matrix3x2 toPixels, bool snaps)
    {
        if (!snaps)
        {
            return new(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
        }

        var (from, to) = (Vector2.Transform(topLeft, toPixels), Vector2.Transform(bottomRight, toPixels));
        return PixelMath.Snap(new SKRect(from.X, from.Y, to.X, to.Y));
    }

    private void Begin(in Matrix3x2 toPixels, bool snaps)
    {
        paint.IsAntialias = false;
        Canvas.SetMatrix(snaps ? SKMatrix.Identity : toPixels.ToSkia());
    }

    private void DrawPiece(Raster raster, SKRect from, SKRect to, bool snaps)
    {
        if (to.Width > 0 && to.Height > 0)
        {
            Canvas.DrawImage(raster.Image, from, to, snaps && from.Size == to.Size ? Unfiltered : Smooth, paint);
        }
    }
}
