namespace Cinderline.Events.Orders.Windows;

[UIView(Tags.UI_OrderChestReward_Panel, 20, GetCusAdressEnum.Entries.UI_OrderChestReward_Panel, PanelType.UINormal)]
public sealed class UI_OrderChestReward_Panel_Logic : WindowLogic
{
    public OrderReceiveRewardInfo Claim { get; private set; } = new();

    public void GetRewardInfo(OrderReceiveRewardInfo claim) => Claim = claim;
}

/// <summary>
/// Shows a chest's three rewards, and grants them. The chest counts as claimed only with its rewards, so that a game that ends under
/// the window offers it again.
/// </summary>
public sealed class UI_OrderChestReward_Panel_Mono : UI_OrderChestReward_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var level = LogicOf<UI_OrderChestReward_Panel_Logic>().Claim.orderRewardInfo;
        foreach (var (slot, icon) in image_Icon.Index())
        {
            icon.Sprite = OrderChests.GetRewardIcon(level.rewardTypes[slot]);
            text_Count[slot].Text = slot == 0 ? MathfDouble.Times(1) : OrderChests.CountOf(level.rewardTypes[slot], int.Parse(level.rewardNums[slot]));
        }

        button_btnYes.Interactable = true;
        comp.On(button_btnYes.Clicked, () =>
        {
            foreach (var (kind, amount) in level.rewardTypes.Zip(level.rewardNums))
            {
                OrderChests.JudgeRewardTypeEffect(kind, int.Parse(amount));
            }

            Service<OrderService>().Chests.AddReceivedNum();

            button_btnYes.Interactable = false;
            Close();
        });
    }
}
