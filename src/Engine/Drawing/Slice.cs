namespace Cinderline.Engine.Drawing;

/// <summary>The borders of a sprite that keep their size when it is stretched, in drawing units.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The room that the borders take across and down.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public bool IsNone => this == default;

    /// <summary>
    /// How large the borders are drawn when a sprite covers an area. They shrink evenly where they would overlap, and those of a sprite
    /// that is sliced one way only grow with its other side; either way round ends stay round.
    /// </summary>
    public float ZoomFor(Vector2 spriteSize, Vector2 area)
    {
        var natural = Size.Y == 0 ? area.Y / spriteSize.Y : Size.X == 0 ? area.X / spriteSize.X : 1;
        return MathF.Min(natural, MathF.Min(area.X / Size.X, area.Y / Size.Y));
    }
}
