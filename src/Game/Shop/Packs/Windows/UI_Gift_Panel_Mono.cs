/*
 * Shows one timed pack and starts its purchase. The opener sets the pack id and IsPayGift on the
 * logic, and OnEnter looks up the pack's table row and its live offer before it fills the window.
 * PurchaseService.IsBuild decides both which buy button is shown and which purchase path Buy
 * takes, so the two must keep to the same test.
 */
namespace Cinderline.Shop.Packs.Windows;

[UIView(Tags.UI_Gift_Panel, 20, GetCusAdressEnum.Entries.UI_Gift_Panel, PanelType.UINormal)]
public sealed class UI_Gift_Panel_Logic : WindowLogic
{
    public int PayGiftID { get; set; }

    /// <summary>It was opened for a timed pack and not for a gift offer.</summary>
    public bool IsPayGift { get; set; }

    public void Buy(PayGiftData offer)
    {
        var purchases = Service<PurchaseService>();
        ShopAnalytics.OfPack(offer.payGiftID, "BuyBtnClick");
        if (purchases.IsBuild())
        {
            purchases.BuyPayGiftCN(offer.payGiftID, offer);
        }
        else
        {
            purchases.GetGiftReward(offer.payGiftID, offer, () => Win.Close(Tags.UI_Gift_Panel));
        }
    }
}

/// <summary>Shows and sells one timed pack.</summary>
public sealed class UI_Gift_Panel_Mono : UI_Gift_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Gift_Panel_Logic>();
        comp.On(button_Btn_Close.Clicked, () => Close());
        // Needs the flag, a table row and an offer still in the service's list; if one is missing,
        // the goods, prices and buy button stay unbound and only closing works.
        if (logic.IsPayGift
            && Table<DiscountPackConfig>().Data.TryGetValue(logic.PayGiftID, out var pack)
            && Service<PaymentGiftService>().GetPayGiftSaveData(pack.PackID) is { } offer)
        {
            ShowGoods(pack);
            ShowPrices(pack);
            // The offer is the same object that the service counts down, so rereading it each
            // second is enough.
            comp.NowAndEvery(1, () => ShowTimeLeft(offer));
            comp.On(button_Btn_Buy.Clicked.Merge(button_Btn_BuyCN.Clicked), () => logic.Buy(offer));
        }

        // Cleared once read, so that an opening that sets no pack, as GiftService makes, does not
        // pass for a timed pack.
        logic.IsPayGift = false;
    }

    private void ShowGoods(DiscountPackConfigInfo pack)
    {
        text_Name.Text = Tr(pack.NameKey);
        image_Picture.Sprite = Icon(pack.PackImg);
        // Pack 10001 lies below 20000 and reads as a super value deal; 20001 and 30001 read as
        // limited time deals.
        text_Bar.Text = Tr(pack.PackID < DiscountPackConfig.FirstPayPlayerPack ? "shop_superValueDeal" : "shop_limitiedTimeDeal");
        GiftItem.Fill(giftitem_Gift_Item, pack.rewardList, pack.rewardsLanguage, pack.rewardsIcon);
    }

    private void ShowPrices(DiscountPackConfigInfo pack)
    {
        var isForDiamonds = Service<PurchaseService>().IsBuild();
        button_Btn_Buy.SetActive(!isForDiamonds);
        button_Btn_BuyCN.SetActive(isForDiamonds);
        text_Buy_Text.Text = StoreSales.PriceText(pack.PackCost);
        text_Buy_Text1.Text = StoreSales.PriceText(pack.FakePrice);
        text_Buy_CNText.Text = DiamondPrice.Text(pack.DiamondPrice);
        text_Discount_Text.Text = StoreSales.CutText(pack.PackCost, pack.FakePrice);
    }

    private void ShowTimeLeft(PayGiftData offer)
    {
        // Once the pack has ended the last text stays. A pack still showing at zero or below is
        // waiting for those ahead of it, hence the endless sign.
        if (offer.IsShowing)
        {
            text_Countdown.Text = offer.ShowTime <= 0 ? "∞" : TimeHelper.NumToDHM(offer.ShowTime, autoConversion: true);
        }
    }
}
