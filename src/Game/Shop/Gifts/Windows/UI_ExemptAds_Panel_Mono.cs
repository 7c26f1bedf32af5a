namespace Cinderline.Shop.Gifts.Windows;

[UIView(Tags.UI_ExemptAds_Panel, 20, GetCusAdressEnum.Entries.UI_ExemptAds_Panel, PanelType.UINormal)]
public sealed class UI_ExemptAds_Panel_Logic : WindowLogic
{
    /// <summary>The type of the offer.</summary>
    public string GiftStr = "";
}

/// <summary>Shows a gift offer. Gift offers are not on sale, so its buy button leads nowhere.</summary>
public sealed class UI_ExemptAds_Panel_Mono : UI_ExemptAds_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_Close.Clicked, () => Close());
        if (Table<GiftConfig>().Data.TryGetValue(LogicOf<UI_ExemptAds_Panel_Logic>().GiftStr, out var gift))
        {
            GiftItem.Fill(giftitem_Gift_Item, gift.RewardList, gift.RewardList.ConvertAll(GiftItem.KindNameKeyOf));
            text_Buy_Text.Text = StoreSales.PriceText(gift.Price);
            text_Buy_Text1.Text = StoreSales.PriceText(gift.Original_Price);
            text_Discount_Text.Text = StoreSales.CutText(gift.Price, gift.Original_Price);
        }
    }
}
