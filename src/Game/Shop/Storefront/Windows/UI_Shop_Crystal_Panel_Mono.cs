namespace Cinderline.Shop.Storefront.Windows;

[UIView(Tags.UI_Shop_Crystal_Panel, 20, GetCusAdressEnum.Entries.UI_Shop_Crystal_Panel, PanelType.UINormal)]
public sealed class UI_Shop_Crystal_Panel_Logic : WindowLogic;

/// <summary>The diamonds and the offline hours alone, over whatever window the player needed them in.</summary>
public sealed class UI_Shop_Crystal_Panel_Mono : UI_Shop_Crystal_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Track("DiamondWin_Apear");
        view_ItemLayout.Fill(isInShopPanel: false);
        view_Bom_Banner.Open(comp);
        comp.On(button_Btn_Exit.Clicked, () => Close());
    }

    protected override void OnCreate() => Track("shop2_win_appear");
}
