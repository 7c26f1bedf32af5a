/*
 * Shows the score, the chests and the open orders, all redrawn together by Refresh. A hand-in goes
 * to the order service, whose score broadcast leads back to Refresh; a claim opens the chest
 * window, and its closing does the same.
 */
namespace Cinderline.Events.Orders.Windows;

[UIView(Tags.UI_Order_Panel, 20, GetCusAdressEnum.Entries.UI_Order_Panel, PanelType.UINormal)]
public sealed class UI_Order_Panel_Logic : WindowLogic;

/// <summary>The open orders, and the row of chests that their points lead to.</summary>
public sealed class UI_Order_Panel_Mono : UI_Order_Panel_wire
{
    private static OrderService Orders => Service<OrderService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Orders.Chests.UpdateReceiveLV();
        Refresh();
        TrainMessenger.AddListener(TrainCmd.ORDER_UPDATESCROE, Refresh);
        // The messenger holds this listener outside comp, so it has to be removed when comp is
        // disposed.
        comp.Add(Disposable.Create(() => TrainMessenger.RemoveListener(TrainCmd.ORDER_UPDATESCROE, Refresh)));
        comp.On(Orders.SubscribeOrderTimeMsg(), countdown => text_Time.Text = countdown);
        comp.On(button_Close.Clicked, () => Close());
        comp.On(button_Claim.Clicked, () => Orders.Chests.JudgeGetReceivedReward());
        // Claiming a chest raises the claimed count without a score broadcast, so the closing
        // window prompts the redraw.
        comp.On(Win.Closed(Tags.UI_OrderChestReward_Panel), Refresh);
        foreach (var (slot, row) in view_Order.Index())
        {
            comp.On(row.HandedIn, () => Orders.Fill(slot));
        }
    }

    private void Refresh()
    {
        var chests = Orders.Chests;
        var (score, next) = (chests.GetScore(), chests.GetOrderRewardInfo(chests.NextChest));
        text_Score.Text = MathfDouble.Figure(score);
        text_Target.Text = TrFormat("order_chest", chests.NextChest + 1);
        // Points can pass the target of an unclaimed chest: 350 towards 300 reads as 300 of 300.
        text_Progress.Text = MathfDouble.OutOf(Math.Min(score, next.ScoreMax), next.ScoreMax);
        // Measured within the level: 150 points between 100 and 300 fill 0.25.
        image_Progress.FillAmount = (float)(score - next.ScoreMin) / (next.ScoreMax - next.ScoreMin);
        button_Claim.Interactable = chests.CanClaim();
        foreach (var (number, chest) in view_Chest.Index())
        {
            chest.Show(chests, number);
        }

        // Pairs rows with orders by position, the same slot that Fill receives, and stops at the
        // shorter list.
        foreach (var (row, order) in view_Order.Zip(Orders.Orders))
        {
            row.Show(order);
        }
    }
}
