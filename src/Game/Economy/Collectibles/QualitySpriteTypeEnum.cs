namespace Cinderline.Economy.Collectibles;

/// <summary>The parts of an asset cell that are coloured by quality.</summary>
public enum QualitySpriteTypeEnum
{
    Frame,
    Bg,
    Slider,
}
