/*
 * Sends an event for each purchase and sale, with extra ones for goods in the news, for the result
 * of a sale and for the player's first deals. Bought and Sold are the entry points, and the flags
 * in DesignEventData keep a first-time event from being sent twice.
 */
namespace Cinderline.Economy.Market;

/// <summary>The analytics events of the trade market.</summary>
internal static class TradeReports
{
    private static DesignEventData Firsts => MainRecord<DesignEventData>();

    /// <summary>The market's flags are set once their event has been sent.</summary>
    public static void Once(ref bool wasSent, string eventName)
    {
        if (!wasSent)
        {
            wasSent = true;
            Track(eventName);
        }
    }

    public static void Bought(MarketGoodsConfig item, bool isInNews)
    {
        Traded("trade_buyGoods", item, isInNews);
        Once(ref Firsts.isFirstTradeBuyFinsh, "newPlayer_Trade_Buy_Finish");
    }

    public static void Sold(MarketGoodsConfig item, bool isInNews, int margin)
    {
        Traded("trade_sellGoods", item, isInNews);
        var outcome = margin > 0 ? "Win" : "Lose";
        // An even sale has no result, so the Lose that outcome holds at a margin of 0 is never
        // sent.
        if (!item.IsSpecial && !isInNews && margin != 0)
        {
            Track($"trade_sellGoods_{outcome}");
        }

        Once(ref Firsts.isFirstTradeSellFinsh, "newPlayer_Trade_Sell");
        if (margin != 0)
        {
            // The ref conditional passes the chosen field itself, so Once sets the flag in the
            // record and not in a copy.
            Once(ref margin > 0 ? ref Firsts.isFirstSellWin : ref Firsts.isFirstSellLose, $"newPlayer_Trade_Sell_{outcome}");
        }
    }

    private static void Traded(string deal, MarketGoodsConfig item, bool isInNews)
    {
        Track(item.IsSpecial ? $"{deal}_Special" : deal);
        if (!item.IsSpecial && isInNews && item.CurrentPriceType != PriceType.Normal)
        {
            Track(item.CurrentPriceType is PriceType.Low or PriceType.VeryLow ? $"{deal}_LowNews" : $"{deal}_HighNews");
        }
    }
}
