/*
 * Asks the player to confirm an order priced in diamonds, then settles it. OnEnter reads the order
 * from the logic, so the order must be in place before the view enters. Describe picks the texts
 * by reward type and IconScale the picture's size. Yes leads to BuyItem, while no and close both
 * lead to Decline and differ only in the step reported.
 */
namespace Cinderline.Shop.Purchases.Windows;

[UIView(Tags.UI_Shop_Popup3, 20, GetCusAdressEnum.Entries.UI_Shop_Popup3, PanelType.UIDialog)]
public sealed class UI_Shop_Popup3_Logic : BoosterOfferLogic;

/// <summary>Confirms an order that is paid in diamonds.</summary>
public sealed class UI_Shop_Popup3_Mono : UI_Shop_Popup3_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Shop_Popup3_Logic>();
        var order = logic.data;
        ShopAnalytics.OfMultiple(order, "panelShow");
        (text_Name.Text, text_type.Text) = Describe(order);
        DiamondPrice.Follow(comp, text_Cost, order.DiamondCost);
        image_Icon.Sprite = logic.sprite ?? Icon(order.RewardType == BoosterTypes.PayGiftCN ? "Gift_Icon2" : "icon_diamond");
        image_Icon.SetNativeSize();
        // Sets the scale outright rather than multiplying the current one, so repeated openings do
        // not make the icon grow.
        image_Icon.Node.LocalScale = Vector3.One * IconScale(order.RewardType);
        // Only the first click counts, so a quick double tap cannot settle the order twice.
        comp.On(button_Btn_Yes.Clicked.Take(1), () => BuyItem(order));
        comp.On(button_Btn_No.Clicked, () => Decline(order, "noClick"));
        comp.On(button_Btn_Close.Clicked, () => Decline(order, "exitClick"));
    }

    /// <summary>The icon at its own size, grown to fill the frame as each kind's picture needs.</summary>
    private static float IconScale(string rewardType) => rewardType switch
    {
        BoosterTypes.Multiple => 2f,
        BoosterTypes.Chest => 0.8f,
        _ => 1.5f,
    };

    /// <summary>
    /// Any type without a case of its own falls to the default and is worded as a time jump, so a
    /// new reward type needs a case here.
    /// </summary>
    private static (string Name, string Description) Describe(BoosterItem order)
    {
        var price = order.DiamondCost;
        switch (order.RewardType)
        {
            case BoosterTypes.Multiple:
                // With RewardNum 2 and a cost of 50, the title gets 2 and the description gets 50,
                // then 2.
                return (TrFormat("Boost_MultipleX", order.RewardNum), TrFormat("Boost_profit", price, order.RewardNum));
            case BoosterTypes.Chest:
                var chest = Tr(order.Context == "" ? "Treasure_chest1_1" : "Treasure_chest2_1");
                return (chest, TrFormat("shop_Wchest", price, chest));
            case BoosterTypes.PayGiftCN:
                return (Tr("CNPackCostGemTitle"), TrFormat("CNPackCostGemDescribe", price));
            case BoosterTypes.AccelerateRemake:
                return (Tr("Thread5"), Tr("Thread4"));
            default:
                var money = MathfDouble.GetDoubleUnitdoubleStr(TimeJumps.MoneyOf(order));
                return (TimeJumps.NameOf(order.RewardNum), TrFormat("shop_buymoney", price, money));
        }
    }

    private void BuyItem(BoosterItem order)
    {
        // The icon's sprite is still read after this call, for the effect below.
        Close();
        // Settle stands first because it must run for every reward type; with the operands
        // swapped, only Multiple orders would be settled.
        if (DiamondOrders.Settle(order) && order.RewardType == BoosterTypes.Multiple)
        {
            MultipleEffect_Mono.Play(order.RewardNum, image_Icon.Sprite);
        }
    }

    private void Decline(BoosterItem order, string step)
    {
        ShopAnalytics.OfMultiple(order, step);
        Close();
    }
}
