/*
 * Fills the booth's offers from the shop table on entry, then refreshes their buttons and prices
 * each second, for the free offer's countdown, and whenever the current window changes.
 */
namespace Cinderline.Minigames.Tickets.Windows;

[UIView(Tags.UI_LotteryExchange_Panel, 20, GetCusAdressEnum.Entries.UI_LotteryExchange_Panel, PanelType.UINormal)]
public sealed class UI_LotteryExchange_Panel_Logic : WindowLogic;

/// <summary>The booth that sells lottery tickets.</summary>
public sealed class UI_LotteryExchange_Panel_Mono : UI_LotteryExchange_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        SetItemData();
        comp.Every(1, UpdateItemInfo);
        comp.On(Win.CurrentChanged, UpdateItemInfo);
        comp.On(button_Btn_Exit.Clicked, () => Close());
    }

    /// <summary>Hands each row of the table to the offer in its place.</summary>
    private void SetItemData()
    {
        // Zip stops at the shorter side: surplus rows are not shown, and a surplus view receives
        // no offer.
        foreach (var (view, offer) in view_Offer.Zip(Table<ActivityAssetShopConfig>().configs))
        {
            view.Init(offer);
        }
    }

    private void UpdateItemInfo() => Array.ForEach(view_Offer, view => view.UpdateBuyText());
}
