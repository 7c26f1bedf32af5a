namespace Cinderline.Economy.News;

/// <summary>Turns the prices of a market visit into at most three pieces of news.</summary>
[Observer("NewsService")]
public sealed class NewsService : BasicGameService
{
    public List<NewsResult> FinalResult { get; } = [];

    public void ResetNewsResult()
    {
        // TODO
    }

    public void RomdonNews(List<MarketGoodsConfig> goods)
    {
        // TODO
    }

    public void CalculateFinalResult()
    {
        // TODO
    }
}
