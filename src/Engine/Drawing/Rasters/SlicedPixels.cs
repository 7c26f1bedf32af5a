using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Keeps the pixels of sliced drawings that hold still, at their size on the screen, so that they are copied instead of stretched: on
/// the CPU, stretching a slice's middle resamples every pixel of it several times slower than a copy, and a window's frames and trays
/// are the largest things that most windows draw. A drawing is put together on another thread once it has been drawn alike in two
/// frames running, and stretched until it is; one that keeps changing size, as a window that grows into place does, is stretched as
/// before.
/// </summary>
internal sealed class SlicedPixels : HeldPixels<SlicedPixels.Key>
{
    /// <summary>
    /// Counted in pixels, not by side. Smaller ones cost little to stretch, and a bar that fills or a tag that fits its text changes
    /// size every few frames, which would put it together again and again.
    /// </summary>
    private const long LeastBytes = 128 * 128 * sizeof(uint);

    /// <summary>
    /// The pixels of a sliced drawing as it was drawn in the last frame too, with its cells in the pixels of its own top left corner,
    /// put together by <paramref name="compose"/> on another thread once it has held still; or null until then.
    /// </summary>
    public SKImage? Find(Raster raster, SliceGrid source, SliceGrid target, Func<Raster, SliceGrid, SliceGrid, SKImage?> compose) =>
        target.Bytes < LeastBytes
            ? null
            : Kept(new Key(raster, source.Edges, target.EdgesFromCorner), target.Bytes, raster, (raster, source, target, compose),
                static made => made.compose(made.raster, made.source, made.target));

    /// <inheritdoc cref="HeldPixels{TKey}.Rehearse"/>
    public static void Rehearse() => Rehearse(static i => new Key(null!, (new Vector4(i), Vector4.Zero), default));

    internal readonly record struct Key(Raster Raster, (Vector4 X, Vector4 Y) Source, (Vector4 X, Vector4 Y) Target);
}
