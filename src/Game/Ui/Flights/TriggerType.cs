/*
 * Selects rows in LevelCount, where values above DiamondShop fit none.
 */
namespace Cinderline.Ui.Flights;

/// <summary>What granted a reward.</summary>
public enum TriggerType
{
    Booster = 0,
    UFO = 1,
    VideoUFO = 2,
    Guide = 3,
    Mail = 4,
    Turntable = 5,
    DiamondShop = 6,
    None = 7,
}
