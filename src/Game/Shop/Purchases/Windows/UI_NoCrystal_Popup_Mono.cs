/*
 * Backs the popup shown when diamonds run out, with its two answers. The view only wires its
 * buttons: yes runs GoToShop, no runs Decline, and both close the window by its tag. The opener
 * describes where the player came from through the logic's fields, which steer the jump and the
 * reporting.
 */
namespace Cinderline.Shop.Purchases.Windows;

[UIView(Tags.UI_NoCrystal_Popup, 20, GetCusAdressEnum.Entries.UI_NoCrystal_Popup, PanelType.UINormal)]
public sealed class UI_NoCrystal_Popup_Logic : WindowLogic
{
    /// <summary>The shop window is behind it.</summary>
    public bool isInShopPanel;

    public bool isChestOpen;

    /// <summary>The tag of the window that opened it.</summary>
    public string OpenPanelNameStr = "";

    /// <summary>
    /// Clears what the last opening left behind, so values an opener sets before this runs are
    /// lost.
    /// </summary>
    public override void OnLogicEnter() => (isInShopPanel, isChestOpen, OpenPanelNameStr) = (false, false, "");

    public void GoToShop()
    {
        ReportToRebirth("reset_diamondTips_sure");
        TrackOnce(ref isChestOpen, "deluxeChest_shopJump");
        Win.Close(Tags.UI_NoCrystal_Popup);
        if (isInShopPanel)
        {
            Win.Logic<UI_Shop_Panel_Logic>()?.jumpIndex.OnNext(ShopRoot.PurchaserRoot);
            Track("deluxeChest_shopJump");
        }

        // The diamond panel opens in both cases; with the shop behind, that window is first told
        // to jump to PurchaserRoot.
        Win.Open(Tags.UI_Shop_Crystal_Panel);
    }

    public void Decline()
    {
        ReportToRebirth("reset_diamondTips_cancel");
        Win.Close(Tags.UI_NoCrystal_Popup);
    }

    private void ReportToRebirth(string eventName)
    {
        if (OpenPanelNameStr == Tags.UI_Reincarnation_Crystal_Popup)
        {
            Track(eventName);
        }
    }
}

/// <summary>Says that there are not enough diamonds and leads to the diamond shop.</summary>
public sealed class UI_NoCrystal_Popup_Mono : UI_NoCrystal_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_NoCrystal_Popup_Logic>();
        comp.On(button_Btn_Yes.Clicked, logic.GoToShop);
        comp.On(button_Btn_No.Clicked, logic.Decline);
    }
}
