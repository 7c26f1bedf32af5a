namespace Cinderline.Events.Orders;

/// <summary>How many of one kind of goods the player holds.</summary>
public sealed class CollectItemData
{
    public string orderItemKey = "";
    public int id;
    public int itemNum;
}
