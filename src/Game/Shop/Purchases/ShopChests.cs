/*
 * Decides how each shop chest may be opened and then opens it in the chest window. A free chest
 * needs an advert, except the first, and starts its cooldown when opened with a network time. The
 * free deluxe chest depends on Player.currentDeluxeTime, which PurchaseService lowers as time
 * passes. Progress is reported through the reactive flags and subject of PurchaseService.
 */
namespace Cinderline.Shop.Purchases;

/// <summary>The two chests of the shop: the free one for an advert, and the deluxe one, which is free now and then.</summary>
internal sealed class ShopChests(PurchaseService shop)
{
    /// <summary>The seconds from one free deluxe chest to the next.</summary>
    public static int DeluxeWait => Table<NetWorkCdConfig>().dic[NetWorkCdConfig.DeluxeChest].CDSecond;

    private static NetworkCDTimeService Cooldowns => Service<NetworkCDTimeService>();

    /// <summary>
    /// The callback runs right after the window is told to open the chest; it does not wait for the
    /// window to report back.
    /// </summary>
    public static void OpenDeluxe(Action? opened = null) => InChestWindow(window =>
    {
        window.OpenChest(ChestTypeEnum.special);
        opened?.Invoke();
        Track("deluxeChest_open");
    });

    public void AskForFree()
    {
        if (!Player.isFirstOpenFreeChest)
        {
            Cooldowns.CheckNetWorkWithPanel(now =>
            {
                // Set only once the clock check calls back, so until then the advert-free first
                // chest stays available.
                Player.isFirstOpenFreeChest = true;
                OpenFree(now);
                CountFree();
            });
        }
        else if (shop.netWorkCD.CurrentCD > 0)
        {
            Win.Open(Tags.UI_NoAds_Popup);
        }
        else
        {
            RewardedAdvert.Play(AdvertWatched, startEvent: "Shop_AdsChest_Click");
        }
    }

    public void OpenFree(long? networkTime)
    {
        // Without a time the chest opens with no cooldown, daily use or flag change.
        if (networkTime is not { } now)
        {
            InChestWindow(window => window.OpenChest(ChestTypeEnum.free));
            return;
        }

        // Read before this use is recorded, so after two uses both events say freeChest3.
        var ofTheDay = shop.netWorkCD.DailyUseCount + 1;
        Track($"freeChest{ofTheDay}_btn_click");
        shop.reactiveOpenChestOver.Value = false;
        InChestWindow(window =>
        {
            window.OpenChest(ChestTypeEnum.free, () => shop.reactiveOpenChestOver.Value = true);
            Track($"freeChest{ofTheDay}_open");
            Cooldowns.UseOnceAddCdTime(NetWorkCdConfig.FreeChest, now);
        });
    }

    public void OpenFreeDeluxe() => Cooldowns.CheckNetWorkWithPanel(_ =>
    {
        if (Player.currentDeluxeTime <= 0)
        {
            shop.reactiveOpenDeluxeOver.Value = false;
            // Restarted before the chest opens, so a repeated request finds the wait running.
            Player.currentDeluxeTime = DeluxeWait;
            OpenDeluxe(() => shop.reactiveOpenDeluxeOver.Value = true);
        }
    });

    private static void InChestWindow(Action<UI_OpenChest_Panel_Logic> open) => Win.Open(Tags.UI_OpenChest_Panel, open);

    private void AdvertWatched()
    {
        Track("Shop_AdsChest_AdsShow");
        Cooldowns.CheckNetWorkWithPanel(now => OpenFree(now));
        // Counts the watched advert without waiting for the clock check.
        CountFree();
    }

    private void CountFree() => shop.UpdateFreeChestAdsSub.OnNext(++Player.FreeChestAdsCount);
}
