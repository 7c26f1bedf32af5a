namespace Cinderline.Shop.Packs;

/// <summary>The moments of progress at which a timed pack is offered.</summary>
public enum PayGiftTriggerEnum
{
    FirstWorldUnlock5Line,
    ActivityUnlock4Line,
    Rebirth_1_8,
    FirstWorld10LineLV,
}
