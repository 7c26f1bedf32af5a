namespace Cinderline.Events.Orders;

/// <summary>Hands out orders for goods found along the track and pays chests for the points.</summary>
[Observer("OrderService")]
public sealed class OrderService : BasicGameService;
