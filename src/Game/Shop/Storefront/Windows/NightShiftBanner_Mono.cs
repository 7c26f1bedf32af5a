namespace Cinderline.Shop.Storefront.Windows;

/// <summary>Sells more hours of offline earnings, and says how many the player has.</summary>
public sealed class NightShiftBanner_Mono : NightShiftBanner_wire
{
    public void Open(CompositeDisposable opening)
    {
        text_Price.Text = StoreSales.PriceText(StoreSales.OfflineTimePrice);
        text_Text_AddTime.FillText(StoreSales.OfflineHoursSold);
        ShowCap();
        opening.On(button_Btn_Buy.Clicked, () => Service<PurchaseService>().BuyOfflineTime(ShowCap));
    }

    private void ShowCap() =>
        text_Text_CurrentOfflineTime.Text = TrFormat("shop_addtime8", Service<OfflineService>().ShownOfflineHours());
}
