/*
 * Runs the chest part of the shop: a free chest on a cooldown and a deluxe chest that is free
 * after a wait and costs diamonds otherwise. Open draws both and then redraws them each second and
 * whenever a chest opening ends. CheckFree and CheckDeluxe each set their buttons and labels, and
 * share ShowWait for the countdown and the red dot. The deluxe wait is kept in
 * Player.currentDeluxeTime, which decides both the face shown and what a click does.
 */
namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The shop's deluxe chest and free chest, with their countdowns.</summary>
public sealed class ChestSection_Mono : ChestSection_wire
{
    private static PurchaseService Purchases => Service<PurchaseService>();

    /// <summary>Where goods are sold for adverts, a cooling chest may still be bought with this many adverts a day.</summary>
    private const int FreeChestAdverts = 3;

    private static bool isfreeDeluexReady => Player.currentDeluxeTime < 1;

    public void Open(CompositeDisposable opening)
    {
        SetActive(InMainWorld && IsUnlocked(UnlockFunction.OpenChest));
        DiamondPrice.Follow(opening, text_Price, DiamondOrders.DeluxeChestPrice);
        RefreshDeluxe();
        opening.NowAndEvery(1, CheckFree);
        opening.Every(1, () =>
        {
            // Drawn before FreeDeluxeTimeReduce runs, so what that call changes shows at the next
            // redraw.
            RefreshDeluxe();
            Purchases.FreeDeluxeTimeReduce(1);
        });
        opening.On(Purchases.reactiveOpenChestOver.Where(isOver => isOver), CheckFree);
        opening.On(Purchases.reactiveOpenDeluxeOver.Where(isOver => isOver), CheckDeluxe);
        opening.On(button_FreeBuy.Clicked, Purchases.OpenFreeChest);
        opening.On(button_DeluxeBuy.Clicked, TakeDeluxe);
        opening.On(button_Btn_Explain.Clicked, () => Win.Open(Tags.UI_Chest_Explain_Popup));
    }

    /// <summary>
    /// At 1 second the countdown still shows and the dot is off; at 0 the label hides and the dot
    /// lights. Without a connection the label gives a loading text instead of a time.
    /// </summary>
    private static void ShowWait(Label countdown, long seconds, PointType dot)
    {
        var isReady = seconds < 1;
        countdown.SetActive(!isReady);
        var text = PerGame.Require<IDevice>().IsReachable
            ? TrFormat("freeChest_countdown", TimeHelper.NumToHMSHasZoer(Math.Max(0, seconds)))
            : Tr("whirl_loading");
        countdown.Text = $"<color=#525252>{text}</color>";

        var dots = Service<RedDotService>();
        // Written only on a change, as this runs every second.
        if (dots.GetRedPointValue(dot) != isReady)
        {
            dots.SetRedPointCtrlDic(dot, isReady);
        }
    }

    public void CheckFree()
    {
        var cooldown = Purchases.netWorkCD;
        var isReady = cooldown.CurrentCD < 1;
        // The gold button without the advert face needs both a finished cooldown and
        // isFirstOpenFreeChest being false.
        var needsNoAdvert = isReady && !Player.isFirstOpenFreeChest;
        text_Today.Text = TrFormat("Treasure_Todaychest", cooldown.DailyUseCount);
        // While the chest cools and IsBuild holds, counts 0 to 2 leave the button usable and 3
        // turns it off.
        button_FreeBuy.Interactable = isReady || (Purchases.IsBuild() && Player.FreeChestAdsCount < FreeChestAdverts);
        button_FreeBuy.Image.Sprite = Icon(needsNoAdvert ? "ui_button_gold" : "ui_button");
        text_FreeFace.SetActive(needsNoAdvert);
        trans_AdvertFace.SetActive(!needsNoAdvert);
        ShowWait(text_FreeWait, cooldown.CurrentCD, PointType.Shop_Chest);
    }

    /// <summary>The first free deluxe chest comes one full wait after the first visit.</summary>
    private void RefreshDeluxe()
    {
        if (!Player.isFirstDeluxeTime)
        {
            Service<NetworkCDTimeService>().CheckNetWorkWithPanel(_ =>
            {
                // Both fields are set inside the callback, so until it has run, each second's
                // refresh asks again.
                Player.currentDeluxeTime = ShopChests.DeluxeWait;
                Player.isFirstDeluxeTime = true;
            });
        }

        CheckDeluxe();
    }

    private void CheckDeluxe()
    {
        text_AdsBuy.SetActive(isfreeDeluexReady);
        row_DiamondBuy.SetActive(!isfreeDeluexReady);
        text_DrawsLeft.Text = TrCount("shop_chestUnlucky", Service<ChestService>().GetMaxNum() + 1);
        ShowWait(text_DeluxeWait, Player.currentDeluxeTime, PointType.Shop_Deluxe);
    }

    private void TakeDeluxe()
    {
        // Tested at the click, not when the button was drawn, so a wait that has just ended
        // already gives the free chest.
        if (isfreeDeluexReady)
        {
            Purchases.OpenFreeDeluxeChest();
        }
        else
        {
            Purchases.OpenDeluxeChest(image_DeluxeChest.Sprite);
        }
    }
}
