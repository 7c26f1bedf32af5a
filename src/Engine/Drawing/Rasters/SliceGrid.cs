using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>A rectangle cut into nine by the borders of a slice, row by row from the top left.</summary>
internal readonly struct SliceGrid(SKRect outer, Slice slice, Vector2 scale, bool snaps)
{
    public const int Cells = 9;

    private readonly Vector4 x = Cuts(outer.Left, outer.Right, slice.Left * scale.X, slice.Right * scale.X, snaps);
    private readonly Vector4 y = Cuts(outer.Top, outer.Bottom, slice.Top * scale.Y, slice.Bottom * scale.Y, snaps);

    public SKRect this[int cell] => new(x[cell % 3], y[cell / 3], x[(cell % 3) + 1], y[(cell / 3) + 1]);

    private static Vector4 Cuts(float start, float end, float before, float after, bool snaps)
    {
        if (snaps)
        {
            (start, end, before, after) = (PixelMath.Snap(start), PixelMath.Snap(end), PixelMath.Snap(before), PixelMath.Snap(after));
        }

        return new(start, start + before, MathF.Max(start + before, end - after), end);
    }
}
