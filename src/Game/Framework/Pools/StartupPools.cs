/*
 * Holds the startup pools as plain data: one PoolPlan per template key, with the number to make
 * first, the number to keep, where the waiting objects hang and an optional class name. Nothing is
 * loaded or created here; the table only describes the pools. PoolPlan.Name is what tells the rows
 * apart by text: it is the class name where one is given and the key's own name elsewhere.
 */
using Key = Cinderline.Framework.Resources.GetCusAdressEnum.Entries;

namespace Cinderline.Framework.Pools;

/// <summary>
/// The pools that are filled during loading. Each needs a template of its key with an <see cref="IPoolable"/> on the root.
/// </summary>
public static class StartupPools
{
    /// <summary>
    /// The first number is the initial count and the second the capacity, and in each row the first
    /// is at least 1 and no larger than the second. A SingleTypeObjsPool with the ThiefItem
    /// numbers, 1 and 1, keeps one waiting object and releases another that comes back meanwhile.
    /// The Shop_Collection_Item row is named "Shop_Collection_Item_Mono", while StationHuman,
    /// without a class name, is named "StationHuman". The compiler checks the keys but not these
    /// strings, so renaming a class leaves its string as it was.
    /// </summary>
    public static readonly ImmutableArray<PoolPlan> All =
    [
        new(Key.ProductionUIItem, 10, 10, InUi: true, "ProductionUIItem_Mono"),
        new(Key.Shop_Collection_Item, 8, 32, InUi: true, "Shop_Collection_Item_Mono"),
        new(Key.StationHuman, 5, 12, InUi: false),
        new(Key.StationHuman_Woman, 5, 12, InUi: false),
        new(Key.StationBuildHuman, 8, 15, InUi: false),
        new(Key.StationBuildHuman_Woman, 8, 15, InUi: false),
        new(Key.StationBuildHuman_2, 8, 15, InUi: false),
        new(Key.StationBuildHuman_Woman_2, 8, 15, InUi: false),
        new(Key.NormalHumanItem, 12, 35, InUi: false),
        new(Key.NormalHumanItem_Woman, 12, 35, InUi: false),
        new(Key.HumanChild_Boy, 5, 10, InUi: false),
        new(Key.HumanChild_Girl, 5, 10, InUi: false),
        new(Key.AdviserHumanItem, 1, 10, InUi: false),
        new(Key.ThiefItem, 1, 1, InUi: false),
        new(Key.DollarText, 10, 15, InUi: true, "DollarText"),
        new(Key.prestigeEffect, 3, 5, InUi: true, "FameEffectItem"),
        new(Key.UFOBurstText, 1, 2, InUi: true, "UFOBurstText"),
        new(Key.Shop_Multiplier_Item, 4, 5, InUi: false, "MultipleCell"),
        new(Key.Shop_Booster_Item, 8, 10, InUi: false, "BoosterCell"),
        new(Key.FlySimpleItem, 30, 100, InUi: false, "FlyingSimpleItem"),
        new(Key.InteriorDecoration, 6, 10, InUi: false),
        new(Key.Fly_Collection_Item, 8, 80, InUi: true),
        new(Key.MapEcologyItem, 1, 3, InUi: false, "MapEcologyItem"),
        new(Key.UFOChestItem, 10, 10, InUi: true, "UFOChestItem"),
        new(Key.mailRewardItem, 4, 4, InUi: true, "MailRewardItem"),
        new(Key.Mail_Item, 10, 30, InUi: true, "Mail_Item_Mono"),
        new(Key.UI_StationSkill_Item, 30, 30, InUi: true),
        new(Key.UFOItem_Rate, 1, 3, InUi: false),
        new(Key.UFOItem_RateChest, 1, 3, InUi: false),
        new(Key.UFOItem_Regular, 3, 5, InUi: false),
        new(Key.UFOItem_Video, 1, 3, InUi: false),
        new(Key.UFOItem_VideoChest, 1, 3, InUi: false),
        new(Key.UFOItem_Share, 1, 2, InUi: false),
        new(Key.UFOItem_ShaerChest, 1, 2, InUi: false),
        new(Key.UFOItem_ufo1Chest, 1, 2, InUi: false),
        new(Key.UFOItem_ufo2Chset, 1, 2, InUi: false),
        new(Key.UFOItem_ufo3Chest, 1, 2, InUi: false),
        new(Key.Collect_Asset_Item, 20, 50, InUi: true),
        new(Key.Trophy_ItemColumn, 18, 50, InUi: true),
        new(Key.DailyEventsItem, 1, 20, InUi: true, "DailyEventsItem_Mono"),
    ];
}
