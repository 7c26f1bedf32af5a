namespace Cinderline.Engine.Drawing;

/// <summary>A sprite and a palette, set in either order, and the recoloured sprite that they come to.</summary>
internal struct PalettedSprite
{
    private Sprite? shown;

    public Sprite? Sprite
    {
        readonly get;
        set => (field, shown) = (value, null);
    }

    public string? Palette
    {
        readonly get;
        set => (field, shown) = (value, null);
    }

    public Sprite? Shown => shown ??= Sprite?.WithPalette(Palette);
}
