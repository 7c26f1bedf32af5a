namespace Cinderline.Shop.Purchases.Windows;

[UIView(Tags.UI_Shop_Popup, 20, GetCusAdressEnum.Entries.UI_Shop_Popup, PanelType.UINormal)]
public sealed class UI_Shop_Popup_Logic : WindowLogic;

/// <summary>Shows the shop's three kinds of goods side by side. Nothing in the game opens it.</summary>
public sealed class UI_Shop_Popup_Mono : UI_Shop_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_Yes.Clicked.Merge(button_Btn_Close.Clicked), () => Close());
    }
}
