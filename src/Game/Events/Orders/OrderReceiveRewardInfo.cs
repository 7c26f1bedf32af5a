namespace Cinderline.Events.Orders;

/// <summary>A claimed reward level, on its way to the chest window.</summary>
public sealed class OrderReceiveRewardInfo
{
    public int id;
    public List<Sprite> sprites = [];
    public OrderRewardInfo orderRewardInfo = new();
}
