namespace Cinderline.Engine.Drawing;

/// <summary>A sprite and a palette, set in either order, and the recoloured sprite that they come to.</summary>
internal struct PalettedSprite
{
    private Sprite? shown;

    // The recoloured sprite is made as soon as both are known, so that it is read before it is shown.
    public Sprite? Sprite
    {
        readonly get;
        set => (field, shown) = (value, Palette is null ? null : value?.WithPalette(Palette));
    }

    public string? Palette
    {
        readonly get;
        set => (field, shown) = (value, value is null ? null : Sprite?.WithPalette(value));
    }

    public Sprite? Shown => shown ??= Sprite?.WithPalette(Palette);
}
