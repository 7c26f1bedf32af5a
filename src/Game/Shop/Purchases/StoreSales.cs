namespace Cinderline.Shop.Purchases;

/// <summary>Everything that is sold through the platform's store. Nothing is granted or counted unless the store reports success.</summary>
internal sealed class StoreSales(PurchaseService shop)
{
    public const float OfflineTimePrice = 1.99f;
    public const int OfflineHoursSold = 4;

    /// <summary>
    /// A price in dollars as every window writes it: "$4.99", "US$ 4,99" in Portuguese, and whole dollars without cents: "$20". A
    /// total of several prices keeps both digits of its cents, "$49.90".
    /// </summary>
    public static string PriceText(float dollars)
    {
        // Read as a decimal, so that a float's last digits do not show as cents.
        var price = (decimal)dollars;
        return TrFormat("GemShop_price", price.ToString(price == decimal.Truncate(price) ? "0" : "0.00", MathfDouble.Punctuation));
    }

    /// <summary>What an offer takes off its full price, in whole percent: "−50%".</summary>
    public static string CutText(float price, float fullPrice) => $"−{100 - 100 * price / fullPrice:F0}%";

    private const int BuildPointsWithBanner = 3;

    private static StoreGoods OfflineTime => new("offline_time", Tr("shop_addtime4"), "shop_night_clock");

    public void SellDiamonds(DiamondItem item)
    {
        var number = item.Id + 1;
        Track($"shop_diamondBuy_click{number}");
        ShopAnalytics.InEvent($"Activity_shopDiamond_click{number}");
        Sell(new(item.ProductionName, TrFormat("shop_bannertips4", item.GetDiamondNum), item.Picture), item.CashCost, () =>
        {
            Track($"shop_diamondBuy_success{number}");
            TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, item.GetDiamondNum, true);
            ShopAnalytics.InEvent($"Activity_shopDiamond_success{number}");
            var icons = new SimpleItemArgs(
                ItemType.FlySimple_Item, [SimpleItemSprite.Diamond], Destination.Diamond, FlyItemNum.DiamondNum, item.GetDiamondNum);
            TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLIST, icons, TriggerType.DiamondShop);
            TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, "Diamond");
        });
    }

    public void SellBanner(BannerData banner, Callback? sold)
    {
        Track("shop_newPack_click");
        Sell(new(banner.packName, Tr(banner.NameKey), banner.Picture), banner.price, () =>
        {
            Track("shop_newPack_success");
            sold?.Invoke();
            banner.Rewards.ForEach(shop.getReward);
            var bought = Record<BannerSaveData>();
            bought.list[banner.Id]++;
            Player.IsAlreadyBuyNewPlayerGift = true;
            Player.BuildPointValue += BuildPointsWithBanner;
            Track("NewPack_BuySuccess");
            if (bought.IsSoldOut(banner))
            {
                shop.BoughtIndexSub.OnNext(banner.Id);
            }
        });
    }

    public void SellPack(int packId, PayGiftData offer, Callback? sold)
    {
        if (!Table<DiscountPackConfig>().Data.TryGetValue(packId, out var pack))
        {
            Log.Error($"礼包没有 {packId} 这个key!");
            return;
        }

        Sell(new($"pack_{packId}", Tr(pack.NameKey), pack.PackImg), pack.PackCost, () =>
        {
            ShopAnalytics.OfPack(packId, "BuySuccess");
            HandOver(pack.rewardList, offer, sold);
        });
    }

    public void SellGift(string type, PayGiftData offer, Callback? sold)
    {
        if (!Table<GiftConfig>().Data.TryGetValue(type, out var gift))
        {
            Log.Error($"礼包没有{type}这个key!");
            return;
        }

        Sell(new($"gift_{type}", Tr(gift.Name), gift.EntranceIcon), gift.Price, () => HandOver(gift.RewardList, offer, sold));
    }

    public void SellOfflineTime(Callback? sold) => Sell(OfflineTime, OfflineTimePrice, () =>
    {
        Track("OfflineTimeManager_PaySuccess");
        MainRecord<PlayerSaveData>().UpgradeOfflineTime += OfflineHoursSold;
        shop.ShowTips("commonTips_offlineUp");
        sold?.Invoke();
    });

    private static void HandOver(List<RewardTriple> rewards, PayGiftData offer, Callback? sold)
    {
        RewardDispatcher.GrantBundle(rewards);
        offer.IsShowing = false;
        sold?.Invoke();
    }

    private void Sell(StoreGoods goods, float price, Action grant)
    {
        shop.SetLoadingState(true);
        PerGame.Require<IStore>().Purchase(goods, isBought =>
        {
            shop.SetLoadingState(false);
            if (isBought)
            {
                // An event world's records are deleted when it ends, so spending is always kept in the main world's.
                var buyer = MainRecord<PlayerSaveData>();
                buyer.IsPurchas = true;

                // Added as decimals, or the total would drift off whole cents.
                buyer.TotalRechargeAmount = (float)((decimal)buyer.TotalRechargeAmount + (decimal)price);
                grant();

                // Paid for, so a kill before the next auto-save must not take the goods back.
                PlayerDataManager.Inst.SaveAllAtEndOfFrame();
            }
        });
    }
}
