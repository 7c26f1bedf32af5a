/*
 * Builds orders priced in diamonds and carries them from offer to payment. Offer only checks the
 * balance and opens the confirmation or the popup for too few diamonds; nothing is charged there.
 * Settle checks everything again, because the balance, the pack or the wait may have changed
 * meanwhile, then takes the price and runs the grant chosen by the order's RewardType.
 */
namespace Cinderline.Shop.Purchases;

/// <summary>Makes up, offers and settles the orders that are paid in diamonds.</summary>
public static class DiamondOrders
{
    public const int RebirthSkipPrice = 30;
    public const string TooDearEvent = "deluxeChest_diamondTips";

    /// <summary>The <see cref="BoosterItem.Context"/> of a chest order that buys the free chest.</summary>
    public const string BuyFreeChest = "BuyFreeChest";

    public static int DeluxeChestPrice => Deluxe.price;

    private static ChestWeightsConfig Deluxe => Table<ChestWeightsConfigs>().configs[ChestTypeEnum.special];

    private static PurchaseService Purchases => Service<PurchaseService>();

    /// <summary>The order for a deluxe chest: its price and the rewards it holds, as the chests' table gives them.</summary>
    public static BoosterItem DeluxeChest() =>
        new() { RewardType = BoosterTypes.Chest, RewardNum = Deluxe.ItemCount, DiamondCost = DeluxeChestPrice };

    public static BoosterItem RebirthSkip() => new() { RewardType = BoosterTypes.AccelerateRemake, DiamondCost = RebirthSkipPrice };

    public static BoosterItem Pack(DiscountPackConfigInfo pack) =>
        new() { RewardType = BoosterTypes.PayGiftCN, RewardNum = 2, DiamondCost = pack.DiamondPrice };

    /// <summary>Opens the confirmation, or the way to more diamonds when there are too few.</summary>
    public static void Offer(BoosterItem order, Sprite? picture, string? tooDearEvent = null)
    {
        // A balance equal to the price is enough: 30 diamonds cover the rebirth skip at 30.
        if (Wallet.GetDiamond() >= order.DiamondCost)
        {
            Purchases.OpenDiamondCost(order, picture);
            return;
        }

        if (tooDearEvent is not null)
        {
            Track(tooDearEvent);
        }

        SayTooDear();
    }

    /// <summary>Takes the price and grants the order. False, with nothing taken, when it can no longer be paid or granted.</summary>
    public static bool Settle(BoosterItem order)
    {
        // The grant is chosen before any diamonds are taken, so an order that can no longer be
        // fulfilled costs nothing. Choosing it has no effect on the goods yet; they change when
        // the action runs after payment.
        if (GrantOf(order) is not { } grant)
        {
            return false;
        }

        if (Wallet.GetDiamond() < order.DiamondCost)
        {
            SayTooDear();
            return false;
        }

        Wallet.AddOrSubDiamond(order.DiamondCost, isAdd: false);
        grant();
        return true;
    }

    private static void SayTooDear() => Win.Open<UI_NoCrystal_Popup_Logic>(Tags.UI_NoCrystal_Popup, popup => popup.isInShopPanel = true);

    /// <summary>
    /// A guard that fails falls through to the later arms, and an order that matches none gives
    /// null, which Settle refuses. The free chest must stand before the plain chest arm, which
    /// would otherwise take its orders too.
    /// </summary>
    private static Action? GrantOf(BoosterItem order) => order.RewardType switch
    {
        BoosterTypes.Money or BoosterTypes.AdsMoney or BoosterTypes.MailMoney or BoosterTypes.TurntableMoney
            when Record<BoosterSaveData>().dic.ContainsKey(order.Id) => () => Jump(order),
        BoosterTypes.PayGiftCN when PackOnShow() is { IsShowing: true } pack => () => HandOver(pack),
        BoosterTypes.Chest when order.Context == BuyFreeChest => () => Purchases.FreeChestUse(),
        BoosterTypes.Chest => Purchases.BuyChest,
        BoosterTypes.AccelerateRemake when Player.CurrentRebirthTimeCD > 0 => SkipRebirthWait,
        BoosterTypes.Multiple => () => Multiply(order),
        _ => null,
    };

    /// <summary>
    /// The order carries no pack id, so the pack is read from the logic of the pack window. Without
    /// that logic, or once the pack has left the service's list, there is nothing to grant.
    /// </summary>
    private static PayGiftData? PackOnShow() =>
        Win.Logic<UI_Gift_Panel_Logic>() is { } window ? Service<PaymentGiftService>().GetPayGiftSaveData(window.PayGiftID) : null;

    private static void Jump(BoosterItem order)
    {
        Purchases.BuyBoosterItem(order, isUseNow: true);
        TimeJumps.FlyMoney(order);
        if (Record<DesignEventData>().isFirstOpenShop)
        {
            Track("newPlayer_booster_TimeJumpDiamond");
        }

        // Only plain Money jumps are reported by length: 1440 minutes become 1 and give
        // "booster_timeJupe_1day".
        if (order.RewardType == BoosterTypes.Money)
        {
            var days = TimeSpan.FromMinutes(order.RewardNum).TotalDays;
            Track($"booster_timeJupe_{days:G15}day");
            ShopAnalytics.InEvent($"Activity_timeJump_success{days:G15}");
            TimeJumps.ReportToQuests();
        }
    }

    private static void HandOver(PayGiftData pack)
    {
        Purchases.GetPayGiftCN(pack.payGiftID);
        Win.Close(Tags.UI_Gift_Panel, withAnim: false);
        ShopAnalytics.OfPack(pack.payGiftID, "BuySuccess");
        // Makes GrantOf refuse a second order for this pack, and lets the service's next countdown
        // remove it from the list.
        pack.IsShowing = false;
    }

    private static void SkipRebirthWait()
    {
        // Zeroing the wait also makes GrantOf refuse another skip, so the same wait is not paid
        // for twice.
        Player.CurrentRebirthTimeCD = 0;
        Win.Close(Tags.UI_RefoemPanel2, withAnim: false);
        if (Service<RebirthService>().GetRebirthRemain() <= 0)
        {
            Service<RebirthService>().OfferDue();
        }
    }

    private static void Multiply(BoosterItem order)
    {
        ShopAnalytics.OfMultiple(order, "yesClick");
        ShopAnalytics.OfMultiple(order, "success");
        Purchases.BuyMultipItem(order);
    }
}
