namespace Cinderline.Shop.Purchases;

/// <summary>The shop's design events whose names depend on the world or on the goods.</summary>
public static class ShopAnalytics
{
    /// <summary>Sends the event under the running event's name; nothing in the main world.</summary>
    public static void InEvent(string eventName)
    {
        if (Service<GameEventService>() is { IsInEventMap: true } events)
        {
            Track(events.GetCurrentEventDataInfo().Name + eventName);
        }
    }

    /// <summary>Sends a step of selling a timed pack, if the pack is of a family that is reported.</summary>
    public static void OfPack(int packId, string step)
    {
        if (packId is >= DiscountPackConfig.FirstFreePlayerPack and < DiscountPackConfig.FirstEventPack)
        {
            Track($"{(packId < DiscountPackConfig.FirstPayPlayerPack ? "FreePlayerPack" : "PayPlayerPack")}_{step}");
        }
    }

    /// <summary>Sends a step of selling a profit multiple; nothing for any other order.</summary>
    public static void OfMultiple(BoosterItem order, string step)
    {
        if (order.RewardType == BoosterTypes.Multiple)
        {
            Track($"shop_mulit{order.RewardNum}_{step}");
        }
    }
}
