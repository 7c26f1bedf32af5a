namespace Cinderline.Events.Orders;

/// <summary>Keeps the order activity's state and its open orders.</summary>
[DataStruct("OrderSaveData", "OrderSaveData")]
public sealed class OrderSaveData : PlainRecord
{
    public OrderUserData _data = new();
    public List<OrderItemInfo> orderItemInfos = [];
}
