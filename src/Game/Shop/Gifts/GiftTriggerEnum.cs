namespace Cinderline.Shop.Gifts;

/// <summary>The moments at which a gift offer may be made.</summary>
public enum GiftTriggerEnum
{
    Rebirth_1_0,
    Rebirth_1_6,
    AssetLegend,
    ChestFree,
    ChestRegular,
    ChestSpecial,
}
