using Cinderline.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Cinderline.Engine.Ui;

/// <summary>Covers its rectangle with a sprite (sliced if the sprite is), or with plain colour if it has none.</summary>
public class Image : Graphic
{
    private PalettedSprite picture;
    private RadialWedge? wedge;

    public Image() => CatchesPointer = true;

    public Sprite? Sprite
    {
        get => picture.Sprite;
        set => picture.Sprite = value;
    }

    public string? Palette
    {
        get => picture.Palette;
        set => picture.Palette = value;
    }

    public bool Grey { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows the sprite undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Repeats the sprite at its own size.</summary>
    public bool Tiled { get; set; }

    /// <summary>Scrolls a tiled sprite left and down, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Rounds the corners of an image without a sprite.</summary>
    public float Radius { get; set; }

    /// <summary>How much of the image shows, from 0 to 1. A sliced sprite is shortened rather than cut, so a bar keeps both ends.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    public bool Clockwise { get; set; } = true;

    /// <summary>Gives the rectangle the size at which the sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = Sprite.Size;
        }
    }

    public override void Draw(DrawContext context)
    {
        var area = Area();
        if (FillAmount >= 1)
        {
            Cover(context, area, area);
        }
        else if (FillAmount > 0 && FillMethod == FillMethod.Radial)
        {
            context.PushClip((wedge ??= new()).For(area, FillAmount, FillOrigin, Clockwise), Node.LocalToWorld);
            Cover(context, area, area);
            context.PopClip();
        }
        else if (FillAmount > 0)
        {
            var filled = Filled(area, area.Size * FillAmount);
            context.PushClip(filled, Node.LocalToWorld);
            Cover(context, area, filled);
            context.PopClip();
        }
    }

    internal override bool HidesAll(DrawContext context, SKRectI viewport)
    {
        if (FillAmount < 1 || KeepAspect || Grey || Additive || Color.A < 1 || (picture.Shown is null && Radius > 0))
        {
            return false;
        }

        var toPixels = context.ToPixels(Node.LocalToWorld);
        var area = LocalBounds;
        var pixels = toPixels.Map(new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y)).Standardized;
        if (!toPixels.IsAxisAligned() || !pixels.Contains(viewport))
        {
            return false;
        }

        if (picture.Shown is null)
        {
            // Plain colour with square corners, upright, fills every pixel of its rectangle.
            return true;
        }

        context.BeginProbe();
        Cover(context, area, area);
        return context.EndProbe();
    }

    private Box Area()
    {
        var area = LocalBounds;
        if (!KeepAspect || Sprite is null)
        {
            return area;
        }

        var ratio = area.Size / Sprite.Size;
        var half = Sprite.Size * MathF.Min(ratio.X, ratio.Y) / 2;
        return new(area.Center - half, area.Center + half);
    }

    /// <summary>The part of an area that reaches a given length from the fill's origin.</summary>
    private Box Filled(Box area, Vector2 length)
    {
        var size = FillMethod == FillMethod.Horizontal ? area.Size with { X = length.X } : area.Size with { Y = length.Y };
        return FillOrigin is FillOrigin.Right or FillOrigin.Top ? new(area.Max - size, area.Max) : new(area.Min, area.Min + size);
    }

    private void Cover(DrawContext context, Box area, Box filled)
    {
        var tint = new Tint(Color, Grey, Additive);
        if (picture.Shown is not { } sprite)
        {
            context.Fill(area, Node.LocalToWorld, Color, Radius, Grey);
        }
        else if (Tiled)
        {
            context.DrawTiled(sprite, area, TileOffset, Node.LocalToWorld, tint);
        }
        else if (sprite.Slice.IsNone || KeepAspect)
        {
            context.DrawStretched(sprite, area, Node.LocalToWorld, tint);
        }
        else
        {
            var zoom = sprite.Slice.ZoomFor(sprite.Size, area.Size);
            context.DrawSliced(sprite, Filled(area, Vector2.Max(filled.Size, sprite.Slice.Size * zoom)), zoom, Node.LocalToWorld, tint);
        }
    }
}
