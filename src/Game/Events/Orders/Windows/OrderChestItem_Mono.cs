namespace Cinderline.Events.Orders.Windows;

/// <summary>One level's chest: far off, being earned, ready or claimed.</summary>
public sealed class OrderChestItem_Mono : OrderChestItem_wire
{
    private const float FarOffAlpha = 0.3f;

    public void Show(OrderChests chests, int number)
    {
        var isClaimed = number < chests.GetReceivedNum();
        var isEarned = isClaimed || chests.GetScore() >= chests.GetOrderRewardInfo(number).ScoreMax;
        Node.Alpha = isEarned ? 1 : FarOffAlpha;
        // Counted from 1 for the player, as the chest that the window is earning towards is.
        text_Number.Text = $"{number + 1}";
        image_Check.SetActive(isClaimed);
        image_Fill.FillAmount = isEarned ? 1 : number == chests.CurRewardLV() ? chests.GetChestItemProgre() : 0;
    }
}
