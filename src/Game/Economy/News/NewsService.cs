/*
 * Gathers candidate news from the market's goods, ranks it and keeps the top few. RomdonNews looks
 * up texts by item and by kind of goods and files them in NewsResultList, which
 * CalculateFinalResult then sorts into FinalResult. Both only append, so ResetNewsResult has to
 * run before each new round, or old news stays in.
 */
namespace Cinderline.Economy.News;

/// <summary>Turns the prices of a market visit into at most three pieces of news.</summary>
[Observer("NewsService")]
public sealed class NewsService : BasicGameService
{
    private const int MaxEntries = 3;
    private const int NoNewsTexts = 5;

    private readonly List<(Priority Line, NewsResult Entry)> NewsResultList = [];

    /// <summary>The order in which candidates make the paper.</summary>
    private enum Priority
    {
        /// <summary>
        /// Declaration order is the ranking. The names count too: price types are parsed into this
        /// enum by name, and Low and High double as the Trigger words of a kind's band.
        /// </summary>
        VeryLow,
        VeryHigh,
        LowType,
        HighType,
        Low,
        High,
    }

    public List<NewsResult> FinalResult { get; } = [];

    public override void OnInit() => ResetNewsResult();

    public void ResetNewsResult()
    {
        NewsResultList.Clear();
        FinalResult.Clear();
    }

    /// <summary>Collects the candidates, once the market has drawn its bands and prices.</summary>
    public void RomdonNews(List<MarketGoodsConfig> goods)
    {
        foreach (var item in Enumerable.Reverse(goods).Where(item => !item.IsSpecial))
        {
            // An item at an extreme price gives no news of its kind, though another item of that
            // kind still can.
            if (item.CurrentPriceType is not (PriceType.VeryHigh or PriceType.VeryLow)
                && GoodTypeToEnum(item.TYPE) is { Length: > 0 } band)
            {
                var line = band == nameof(Priority.Low) ? Priority.LowType : Priority.HighType;
                AddNewsResultList(line, new(calculateNewsByType(item, band), item.ID, item.TYPE));
            }

            // A price type without a namesake in Priority makes no news of its own.
            if (Enum.TryParse<Priority>(item.CurrentPriceType.ToString(), out var priceLine))
            {
                AddNewsResultList(priceLine, new(calculateNewsByPriceRegion(item), item.ID, ""));
            }
        }
    }

    public void CalculateFinalResult()
    {
        // The sort is stable, so equals stay in the order collected, last goods first. Of High,
        // LowType, Low and VeryLow, the paper takes VeryLow, LowType and Low.
        FinalResult.AddRange(NewsResultList.OrderBy(news => news.Line).Take(MaxEntries).Select(news => news.Entry));
        if (FinalResult.Count == 0)
        {
            FinalResult.Add(new(Tr($"News_noNewsMFER{Dice.Range(1, NoNewsTexts + 1)}"), 0, ""));
        }
    }

    private static string calculateNewsByPriceRegion(MarketGoodsConfig item) => Table<NewsGoodsConfigData>()._list
        .Find(news => news.GoodsId == item.ID && news.Trigger == item.CurrentPriceType.ToString())?.DescribeLanguage ?? "";

    private static string calculateNewsByType(MarketGoodsConfig item, string band) =>
        Table<NewsTypeConfigData>()._list.Find(news => news.TYPE == item.TYPE && news.Trigger == band)?.NewsID ?? "";

    private static string GoodTypeToEnum(string type) => Service<MarketService>().GetGoodsTypeProfitSpace(type) switch
    {
        eMarketGoodsTypeProfitSpace.Low_Weight => nameof(Priority.Low),
        eMarketGoodsTypeProfitSpace.High_Weight => nameof(Priority.High),
        _ => "",
    };

    private void AddNewsResultList(Priority line, NewsResult entry)
    {
        // Items of one kind find the same text, so the first collected stands for them all. An
        // empty text, as when no row matched, is dropped below.
        var isRepeat = entry.typeStr != "" && NewsResultList.Exists(news => news.Line == line && news.Entry.DescribeLanguage == entry.DescribeLanguage);
        if (entry.DescribeLanguage != "" && !isRepeat)
        {
            NewsResultList.Add((line, entry));
        }
    }
}
