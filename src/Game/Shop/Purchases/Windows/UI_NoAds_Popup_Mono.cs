namespace Cinderline.Shop.Purchases.Windows;

[UIView(Tags.UI_NoAds_Popup, 20, GetCusAdressEnum.Entries.UI_NoAds_Popup, PanelType.OverlayOffline)]
public sealed class UI_NoAds_Popup_Logic : WindowLogic;

/// <summary>Says that there is no advert to watch just now.</summary>
public sealed class UI_NoAds_Popup_Mono : UI_NoAds_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_Yes.Clicked, () => Close());
    }
}
