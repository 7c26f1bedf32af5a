using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>A rectangle cut into nine by the borders of a slice, row by row from the top left.</summary>
internal readonly struct SliceGrid(SKRect outer, Slice slice, Vector2 scale, bool snaps)
{
    public const int Cells = 9;

    private readonly Vector4 x = Cuts(outer.Left, outer.Right, slice.Left * scale.X, slice.Right * scale.X, snaps);
    private readonly Vector4 y = Cuts(outer.Top, outer.Bottom, slice.Top * scale.Y, slice.Bottom * scale.Y, snaps);

    public SKRect this[int cell] => new(x[cell % 3], y[cell / 3], x[(cell % 3) + 1], y[(cell / 3) + 1]);

    public SKRect Bounds => new(x.X, y.X, x.W, y.W);

    /// <summary>The memory that pixels of the whole rectangle take.</summary>
    public long Bytes => (long)(x.W - x.X) * (long)(y.W - y.X) * sizeof(uint);

    public (Vector4 X, Vector4 Y) Edges => (x, y);

    /// <summary>The edges from the top left corner, which a grid moved by whole pixels keeps.</summary>
    public (Vector4 X, Vector4 Y) EdgesFromCorner => (x - new Vector4(x.X), y - new Vector4(y.X));

    private static Vector4 Cuts(float start, float end, float before, float after, bool snaps)
    {
        if (snaps)
        {
            (start, end, before, after) = (PixelMath.Snap(start), PixelMath.Snap(end), PixelMath.Snap(before), PixelMath.Snap(after));
        }

        return new(start, start + before, MathF.Max(start + before, end - after), end);
    }
}
