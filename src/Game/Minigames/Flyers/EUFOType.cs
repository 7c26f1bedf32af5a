namespace Cinderline.Minigames.Flyers;

/// <summary>The kinds of flying object. Saved by number; the names form pool and cooldown keys.</summary>
public enum EUFOType
{
    Video,
    Regular,
    Rate,
    Share,
    VideoChest,
    ShaerChest,
    RateChest,
    ufo1Chest,
    ufo2Chset,
    ufo3Chest,
    Count,
}
