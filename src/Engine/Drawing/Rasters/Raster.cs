using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// The pixels of an artwork at one scale, painted when first wanted, or ahead of that on any thread. A raster that another thread is
/// painting is waited for, never painted twice.
/// </summary>
internal sealed class Raster : IDisposable
{
    private const float LongestSide = 4096;
    private const float MostPixels = 4 << 20;
    private const uint FirstOpaquePixel = 0xFF000000;

    /// <summary>Keeps a size that is whole but for rounding errors from gaining a pixel.</summary>
    private const float Slack = 0.01f;

    private readonly IArtwork artwork;
    private readonly SKRect frame;
    private readonly Lock painting = new();
    private readonly PaintClock clock;
    private SKShader?[]? shaders;
    private SKImage? image;
    private ExceptionDispatchInfo? fault;
    private volatile bool hasFailed;
    private bool isDisposed;

    public Raster(IArtwork artwork, Vector2 scale, PaintClock clock)
    {
        this.clock = clock;
        frame = artwork.Frame;
        var size = new Vector2(frame.Width, frame.Height);
        this.artwork = artwork;
        Scale = scale;
        Pixels = Vector2.Max(Vector2.One, Vector2.Round((size * scale) - new Vector2(Slack), MidpointRounding.ToPositiveInfinity));
        Density = artwork.FillsFrame ? Pixels / size : scale;
    }

    public SKImage Image => Volatile.Read(ref image) ?? PaintOnce();

    public IArtwork Artwork => artwork;

    /// <summary>The pixels per unit that were asked for.</summary>
    public Vector2 Scale { get; }

    /// <summary>The pixels per unit that it really has.</summary>
    public Vector2 Density { get; }

    public Vector2 Pixels { get; }

    public long Bytes => (long)(Pixels.X * Pixels.Y) * sizeof(uint);

    public long LastDrawn { get; set; }

    /// <summary>
    /// Whether it was made for a drawing while hidden, and has not been drawn since: only a drawing of its exact size uses it, or, where
    /// frames paint aside, the drawing's first sight at a nearby size, once its pixels are painted.
    /// </summary>
    public bool IsAhead { get; set; }

    /// <summary>Whether its pixels are ready, so that drawing it now would not wait.</summary>
    public bool IsPainted => Volatile.Read(ref image) is not null;

    /// <summary>
    /// Whether painting it ahead failed. The fault is thrown where it is next drawn, on the thread that draws, which reports it; after
    /// that it is painted there like any raster without pixels, so nothing stands in for it for good.
    /// </summary>
    public bool HasFailed => hasFailed;

    /// <summary>Lowers a scale until the raster is of a size that every graphics card takes.</summary>
    public static Vector2 Capped(Vector2 scale, SKRect frame)
    {
        var size = new Vector2(frame.Width, frame.Height);
        var capped = Vector2.Min(scale, new Vector2(LongestSide) / size);
        var pixels = capped.X * size.X * capped.Y * size.Y;
        return pixels > MostPixels ? capped * MathF.Sqrt(MostPixels / pixels) : capped;
    }

    public static bool SameScale(Vector2 a, Vector2 b)
    {
        const float tolerance = 1e-4f;
        return MathF.Abs(a.X - b.X) <= a.X * tolerance && MathF.Abs(a.Y - b.Y) <= a.Y * tolerance;
    }

    /// <summary>A shader that covers an area of pixels. A strip one tile high does not wrap, or its foot would tint its top edge.</summary>
    public SKShader Repeating(SKRect area)
    {
        var across = area.Left < -0.5f || area.Right > Pixels.X + 0.5f;
        var down = area.Top < -0.5f || area.Bottom > Pixels.Y + 0.5f;
        shaders ??= new SKShader[4];
        return shaders[(across ? 1 : 0) + (down ? 2 : 0)] ??=
            Image.ToShader(Wrapping(across), Wrapping(down), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Whether every pixel is opaque. Paints them if that has not been done yet.</summary>
    public bool IsOpaque => Image.AlphaType == SKAlphaType.Opaque;

    /// <summary>
    /// Paints the pixels now, on any thread, keeping a fault for the thread that draws: painting only reads the artwork, so rasters
    /// may be painted side by side.
    /// </summary>
    public void Prepare()
    {
        try
        {
            lock (painting)
            {
                if (!isDisposed)
                {
                    image ??= Paint();
                }
            }
        }
        catch (Exception failure)
        {
            Volatile.Write(ref fault, ExceptionDispatchInfo.Capture(failure));
            hasFailed = true;
        }
    }

    /// <summary>
    /// On a graphics card, moves the pixels into a texture of their own and lets go of them in memory, where they would otherwise
    /// stay beside the card's copy; a software driver keeps both in the process. Only on the thread that draws.
    /// </summary>
    public void MoveTo(GRContext? card)
    {
        if (card is not null && Image is { IsTextureBacked: false } pixels && pixels.ToTextureImage(card) is { } texture)
        {
            DisposeShaders();
            pixels.Dispose();
            Volatile.Write(ref image, texture);
        }
    }

    public void Dispose()
    {
        lock (painting)
        {
            isDisposed = true;
            DisposeShaders();
            image?.Dispose();
            image = null;
        }
    }

    private void DisposeShaders()
    {
        Array.ForEach(shaders ?? [], shader => shader?.Dispose());
        shaders = null;
    }

    private static SKShaderTileMode Wrapping(bool repeats) => repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;

    private SKImage PaintOnce()
    {
        Interlocked.Exchange(ref fault, null)?.Throw();
        var start = Stopwatch.GetTimestamp();
        lock (painting)
        {
            image ??= Paint();
        }

        clock.Add(start);
        return image;
    }

    private SKImage Paint()
    {
        var info = new SKImageInfo((int)Pixels.X, (int)Pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(Density.X, Density.Y);
            canvas.Translate(-frame.Left, -frame.Top);
            artwork.Paint(canvas);
        }

        // An image that is known to be opaque is copied instead of blended.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(FirstOpaquePixel, uint.MaxValue);
        return SKImage.FromPixelCopy(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, bitmap.GetPixels(), bitmap.RowBytes);
    }
}
