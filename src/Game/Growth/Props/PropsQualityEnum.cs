namespace Cinderline.Growth.Props;

/// <summary>The rarity of a prop, rarest first.</summary>
public enum PropsQualityEnum
{
    UR,
    SR,
    R,
}
