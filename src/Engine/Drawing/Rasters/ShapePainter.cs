using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>Fills and clips to rectangles, square or rounded. Areas are in units with y down.</summary>
internal sealed class ShapePainter(SKPaint paint) : IDisposable
{
    private readonly SKRoundRect outer = new();
    private readonly SKRoundRect inner = new();

    public void Fill(SKCanvas canvas, SKRect area, float radius, in Matrix3x2 toPixels)
    {
        paint.IsAntialias = HasSoftEdges(radius, toPixels);
        canvas.SetMatrix(toPixels.ToSkia());
        canvas.DrawRoundRect(area, radius, radius, paint);
        canvas.ResetMatrix();
    }

    public void FillAround(SKCanvas canvas, SKRect area, SKRect hole, float radius, in Matrix3x2 toPixels)
    {
        // Skia wants the hole wholly inside the outer shape, so that is made large enough and cut back to the area.
        PushClip(canvas, area, 0, toPixels);
        outer.SetRect(SKRect.Inflate(SKRect.Union(area, hole), area.Width, area.Height));
        inner.SetRect(hole, radius, radius);
        paint.IsAntialias = true;
        canvas.SetMatrix(toPixels.ToSkia());
        canvas.DrawRoundRectDifference(outer, inner, paint);
        canvas.Restore();
    }

    public void PushClip(SKCanvas canvas, SKRect area, float radius, in Matrix3x2 toPixels)
    {
        canvas.Save();
        canvas.SetMatrix(toPixels.ToSkia());
        outer.SetRect(area, radius, radius);
        canvas.ClipRoundRect(outer, antialias: HasSoftEdges(radius, toPixels));
        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        outer.Dispose();
        inner.Dispose();
    }

    private static bool HasSoftEdges(float radius, in Matrix3x2 toPixels) => radius > 0 || !toPixels.IsAxisAligned();
}
