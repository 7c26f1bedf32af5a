/*
 * Builds a pie slice around the area's centre and owns the one path it hands out.
 */
using SkiaSharp;

namespace Cinderline.Engine.Ui;

/// <summary>The sector that a radial fill shows, made anew only when it changes.</summary>
internal sealed class RadialWedge
{
    private (Box Area, float Start, float Sweep) made;
    private SKPath? path;

    public SKPath For(Box area, float amount, FillOrigin origin, bool clockwise)
    {
        var start = origin switch
        {
            FillOrigin.Right => 0,
            FillOrigin.Left => 180,
            FillOrigin.Bottom => 270,
            _ => 90,
        };
        // With y up, angles grow anticlockwise, so a clockwise quarter from the top starts at 90
        // and sweeps -90, ending at the right.
        var shape = (area, start, Sweep: amount * (clockwise ? -360 : 360));
        if (path is null || made != shape)
        {
            // The full diagonal as radius keeps the arc outside the corners, which are half a
            // diagonal away.
            var (centre, reach) = (area.Center, area.Size.Length());
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre.X, centre.Y);
            builder.ArcTo(new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach), start, shape.Sweep, false);
            builder.Close();
            // Ends the path returned earlier, so callers must not hold one across calls.
            path?.Dispose();
            (path, made) = (builder.Detach(), shape);
        }

        return path;
    }
}
