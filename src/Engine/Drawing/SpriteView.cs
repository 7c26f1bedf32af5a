namespace Cinderline.Engine.Drawing;

/// <summary>Shows a sprite in world units about its pivot, or repeats it over an area.</summary>
[TemplateName("Sprite")]
public class SpriteView : Drawable
{
    private PalettedSprite picture;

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

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Grey { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// The area, in world units, that the sprite is repeated over, or stretched over if it is sliced. It has the sprite's pivot, and a
    /// side of 0 is the sprite's own.
    /// </summary>
    public Vector2 Tile { get; set; }

    /// <summary>Scrolls a repeated sprite left and down, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    public override Box LocalBounds
    {
        get
        {
            var area = Area;
            var (a, b) = (area.Min * Flip, area.Max * Flip);
            return new(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Box Area
    {
        get
        {
            if (Sprite is not { } sprite || Tile == Vector2.Zero)
            {
                return Sprite?.Bounds ?? default;
            }

            var size = new Vector2(Tile.X > 0 ? Tile.X : sprite.Bounds.Size.X, Tile.Y > 0 ? Tile.Y : sprite.Bounds.Size.Y);
            return new(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size);
        }
    }

    public override void Draw(DrawContext context)
    {
        if (picture.Shown is not { } sprite)
        {
            return;
        }

        var toWorld = FlipX || FlipY ? Matrix3x2.CreateScale(Flip) * Node.LocalToWorld : Node.LocalToWorld;
        if (Tile == Vector2.Zero && TileOffset == Vector2.Zero)
        {
            context.DrawSprite(sprite, toWorld, Color, Additive, Grey);
            return;
        }

        var area = new Box(Area.Min * sprite.PixelsPerUnit, Area.Max * sprite.PixelsPerUnit);
        var fromDrawing = Matrix3x2.CreateScale(1 / sprite.PixelsPerUnit) * toWorld;
        if (sprite.Slice.IsNone)
        {
            context.DrawTiled(sprite, area, TileOffset, fromDrawing, new(Color, Grey, Additive));
        }
        else
        {
            context.DrawSliced(sprite, area, sprite.Slice.ZoomFor(sprite.Size, area.Size), fromDrawing, new(Color, Grey, Additive));
        }
    }
}
