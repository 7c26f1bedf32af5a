namespace Cinderline.Economy.Collectibles;

/// <summary>The rarity of an asset, from common to legendary.</summary>
public enum AssetsQualityEnum
{
    R,
    SR,
    SSR,
}
