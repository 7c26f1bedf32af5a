/*
 * Draws one order from its quest row and the goods held, and exposes the hand-in taps for the
 * owning window to act on.
 */
namespace Cinderline.Events.Orders.Windows;

/// <summary>One order.</summary>
public sealed class Order_Item_Mono : Order_Item_wire
{
    public Observable<Unit> HandedIn => button_HandIn.Clicked;

    public void Show(OrderItemInfo order)
    {
        var quest = OrderService.GetOrderQuest(order.taskID);
        var held = OrderGoods.GetTargetCollectNum(quest.CollectItem);
        // Worked out anew at each drawing, since the stock is shared between orders.
        order.isFinish = held >= quest.CollectNum;
        image_Goods.Sprite = Icon(quest.CollectIcon);
        text_Task.Text = OrderService.GetItemText(order);
        text_Points.Text = TrFormat("order_points", quest.RewardScore);
        text_Held.Text = MathfDouble.OutOf(held, quest.CollectNum);
        // The cast keeps the fraction: 3 of 5 fills 0.6, not 0.
        image_Held.FillAmount = (float)held / quest.CollectNum;
        image_Done.SetActive(order.isFinish);
        button_HandIn.Interactable = order.isFinish;
    }
}
