using Cinderline.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Cinderline.Engine.Drawing;

/// <summary>What a drawable draws with. Areas have y up; the camera, the masks and the node's alpha are already taken care of.</summary>
public sealed class DrawContext : IDisposable
{
    private const float SmallestScale = 1e-4f;

    private readonly Brush brush = new();
    private readonly RasterPainter rasters;
    private readonly ShapePainter shapes;
    private SKCanvas canvas = null!;
    private bool isOnGpu;

    public DrawContext()
    {
        rasters = new(Cache, brush.Paint);
        shapes = new(brush.Paint);
        brush.Dropping = () =>
        {
            Cache.Turned.Settle();
            Cache.Tinted.Settle();
        };
    }

    internal RasterCache Cache { get; } = new();

    internal Matrix3x2 WorldToPixels { get; set; }

    internal SKRect VisiblePixels { get; set; }

    internal float Alpha { get; set; }

    /// <summary>The drawing that is being drawn.</summary>
    internal Drawable? Drawing
    {
        set => rasters.Drawing = value;
    }

    /// <summary>Whether drawing only finds the rasters that it would use, so that they can be painted together beforehand.</summary>
    internal bool OnlyGathers
    {
        get => rasters.OnlyGathers;
        set => rasters.OnlyGathers = value;
    }

    /// <summary>Starts finding, without drawing, the raster that the next call would draw.</summary>
    internal void BeginProbe()
    {
        OnlyGathers = true;
        rasters.Last = null;
    }

    /// <summary>
    /// Ends <see cref="BeginProbe"/>: whether the raster found has only opaque pixels. While the cache paints aside, one that has no
    /// pixels yet is not painted only to be looked at, which would stall the frame that brings it: it hides nothing until it has them.
    /// </summary>
    internal bool EndProbe()
    {
        OnlyGathers = false;
        var found = rasters.Last;
        rasters.Last = null;
        return found is not null && (found.IsPainted || !Cache.PaintsAside) && found.IsOpaque;
    }

    /// <summary>Draws a sprite in world units about its pivot.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 toWorld, Color tint, bool additive = false, bool grey = false)
    {
        var toPixels = Matrix3x2.CreateScale(1 / sprite.PixelsPerUnit) * ToPixels(toWorld);

        // Between pixels, slow movement is smoother; but only a graphics card resamples for free.
        DrawArtwork(sprite.Artwork, toPixels, new(tint, grey, additive), snaps: !isOnGpu);
    }

    /// <summary>Scales a sprite to cover an area, whatever its pivot.</summary>
    public void DrawStretched(Sprite sprite, Box area, in Matrix3x2 toWorld, Tint tint)
    {
        var frame = sprite.Artwork.Frame;
        var toArea = Matrix3x2.CreateTranslation(-frame.Left, -frame.Top)
            * Matrix3x2.CreateScale(area.Size / sprite.Size)
            * Matrix3x2.CreateTranslation(area.Min.X, -area.Max.Y);
        DrawArtwork(sprite.Artwork, toArea * ToPixels(toWorld), tint, snaps: true);
    }

    /// <summary>Stretches the middle of a sliced sprite over an area, and scales its borders by <paramref name="zoom"/>.</summary>
    public void DrawSliced(Sprite sprite, Box area, float zoom, in Matrix3x2 toWorld, Tint tint)
    {
        var toPixels = ToPixels(toWorld);
        if (zoom > 0 && Prepare(Flipped(area), toPixels, tint))
        {
            rasters.DrawSliced(sprite.Artwork, sprite.Slice, zoom, Flipped(area), toPixels);
        }
    }

    /// <summary>Repeats a sprite from the top left of an area in drawing units, scrolled left and down by a number of tiles.</summary>
    public void DrawTiled(Sprite sprite, Box area, Vector2 offset, in Matrix3x2 toWorld, Tint tint)
    {
        var toPixels = ToPixels(toWorld);
        if (Prepare(Flipped(area), toPixels, tint))
        {
            var origin = new Vector2(area.Min.X, -area.Max.Y) + (new Vector2(-offset.X % 1, offset.Y % 1) * sprite.Size);
            rasters.DrawTiled(sprite.Artwork, origin, Flipped(area), VisiblePixels, toPixels, snaps: !isOnGpu);
        }
    }

    public void Fill(Box area, in Matrix3x2 toWorld, Color color, float radius = 0, bool grey = false)
    {
        if (OnlyGathers)
        {
            return;
        }

        brush.SetSolid(Faded(color), grey);
        shapes.Fill(canvas, Flipped(area), radius, ToPixels(toWorld));
    }

    /// <summary>Fills an area except for a hole with round corners: a dimmed screen with a spotlight.</summary>
    public void FillAround(Box area, Box hole, float radius, in Matrix3x2 toWorld, Color color)
    {
        if (OnlyGathers)
        {
            return;
        }

        brush.SetSolid(Faded(color), grey: false);
        shapes.FillAround(canvas, Flipped(area), Flipped(hole), radius, ToPixels(toWorld));
    }

    /// <summary>Keeps what is drawn until <see cref="PopClip"/> inside an area.</summary>
    public void PushClip(Box area, in Matrix3x2 toWorld, float radius = 0)
    {
        if (!OnlyGathers)
        {
            shapes.PushClip(canvas, Flipped(area), radius, ToPixels(toWorld));
        }
    }

    public void PopClip()
    {
        if (!OnlyGathers)
        {
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        Cache.Dispose();
        shapes.Dispose();
        brush.Dispose();
    }

    internal void Begin(SKCanvas target)
    {
        canvas = rasters.Canvas = target;
        isOnGpu = canvas.Context is not null;
        rasters.Card = canvas.Context as GRContext;
    }

    /// <summary>The transform to pixels from a node's own space with y turned down.</summary>
    internal Matrix3x2 ToPixels(in Matrix3x2 toWorld) =>
        new Matrix3x2(toWorld.M11, toWorld.M12, -toWorld.M21, -toWorld.M22, toWorld.M31, toWorld.M32) * WorldToPixels;

    internal void PushClip(SKPath path, in Matrix3x2 toWorld)
    {
        if (OnlyGathers)
        {
            return;
        }

        canvas.Save();
        canvas.SetMatrix((toWorld * WorldToPixels).ToSkia());
        canvas.ClipPath(path, antialias: true);
        canvas.ResetMatrix();
    }

    internal void DrawArtwork(IArtwork artwork, in Matrix3x2 toPixels, Tint tint, bool snaps)
    {
        if (Prepare(artwork.Frame, toPixels, tint))
        {
            rasters.DrawWhole(artwork, toPixels, snaps);
        }
    }

    /// <summary>An area as Skia has it, with y down.</summary>
    private static SKRect Flipped(Box area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();

    /// <summary>Sets the brush, unless nothing of the area would be seen.</summary>
    private bool Prepare(SKRect area, in Matrix3x2 toPixels, Tint tint)
    {
        var color = Faded(tint.Color);
        var scale = toPixels.AxisScales();
        var hasSize = scale.X > SmallestScale && scale.Y > SmallestScale && float.IsFinite(scale.X + scale.Y);
        if (color.Alpha == 0 || !hasSize || !toPixels.Map(area).IntersectsWith(VisiblePixels))
        {
            return false;
        }

        brush.SetTint(color, tint.Grey, tint.Additive);
        return true;
    }
}
