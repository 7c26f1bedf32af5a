/*
 * Drives the station cycle and its market through the services of a running game. Each test calls
 * ResetStage before it moves the cycle, then either spends station time step by step or jumps
 * straight to ReadyStop, where the shelf can be read. Stage changes are gathered by a
 * subscription, while prices, stock and tokens are read back from the market and the wallet.
 */
using static Cinderline.Economy.Stops.StationStage;

namespace Cinderline.Tests.Game.Economy;

public sealed class TradeTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    private static StationService Stops => Service<StationService>();

    private static MarketService Market => Service<MarketService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cycle_lies_still_until_it_is_driven_and_then_runs_through_every_stage()
    {
        var stages = new List<StationStage>();
        Stops.StationState.Subscribe(stages.Add);
        game.FastForward(30);
        Assert.Empty(stages);

        Stops.ResetStage();
        var next = Stops.Route.GetNextSiteConfig();
        // PullInSec is spent as all but one second, then the last one, and is then overshot by
        // 1000; the expected list still allows no stage to be skipped or repeated.
        Stops.ReduceStationTime(Stops.PullInSec - 1);
        Stops.ReduceStationTime(1);
        Stops.ReduceStationTime(1000);
        Stops.SetStationStage(Stop);
        game.WaitForWindow(Tags.UI_Station_Panel);
        // Its countdown leaves the minutes unpadded: "Boarding: 0:45", not "00:45".
        Assert.Matches("^Boarding: (0|[1-9][0-9]*):[0-5][0-9]$", game.Text("UI_Station_Panel/Countdown_Text"));
        game.TapWhenReady("UI_Station_Panel/Departure_Button");
        Stops.ReduceStationTime(1);
        Stops.ReduceStationTime(Stops.StaySec);

        Assert.Equal([Run, Find, Create, ReadyStop, Stop, ReadyRun, Run], stages);
        Assert.Same(next, Stops.currentSiteConfig);
        Assert.False(Win.IsOpen(Tags.UI_Station_Panel));
    }

    [Fact]
    public void Every_visit_has_six_goods_a_cheap_speciality_the_boldest_news_first_and_a_fresh_re_roll()
    {
        for (var visit = 0; visit < 30; visit++)
        {
            Stops.ResetStage();
            Stops.SetStationStage(ReadyStop);
            var (shelf, goods) = (Market.GetShowGoods().ToList(), Table<MarketGoodsConfigs>().configs);
            var news = Service<NewsService>().FinalResult;

            Assert.Equal(6, shelf.Distinct().Count());
            // For a special good, lying last on the shelf and being priced neither High nor
            // VeryHigh must go together.
            Assert.All(goods.Where(item => item.IsSpecial), item =>
                Assert.Equal(item == shelf[^1], item.CurrentPriceType is not (PriceType.High or PriceType.VeryHigh)));
            Assert.InRange(news.Count, 1, 3);
            if (goods.FindLast(item => item is { IsSpecial: false, CurrentPriceType: PriceType.VeryLow }) is { } bargain)
            {
                Assert.Equal(bargain.ID, news[0].GoodsId);
            }

            Assert.True(Market.IsCanReRangeGoods());
            Market.ReRangeShowGoods();
            // The copy made before the re-roll shares only its last good with the new shelf; the
            // other five are replaced.
            Assert.Equal([shelf[^1]], Market.GetShowGoods().Intersect(shelf));
        }
    }

    [Fact]
    public void Purchases_are_averaged_and_sales_pay_the_price_of_the_day()
    {
        Stops.ResetStage();
        Stops.SetStationStage(ReadyStop);
        var item = Market.GetShowGoods()[0];
        item.CurrentCount = 6;
        Wallet.AddOrSubTradeToken(100, isAdd: true);
        var tokens = Wallet.GetCurrentToken();

        // A negative count is a sale, and the call given the opposite sign must change nothing.
        // The averages are 30/3 = 10, 44/4 = 11, still 11 after selling 2, then 84/4 = 21: a sale
        // lowers the count held but not the sum paid. The six bought use up CurrentCount.
        foreach (var (price, count, average) in new[] { (10, 3, 10), (14, 1, 11), (5, -2, 11), (20, 2, 21) })
        {
            item.CurrentPrice = price;
            Market.BuyGoods(item.ID, count);
            Market.SellGoods(item.ID, -count);
            Assert.Equal(average, Market.GetGoodsSaveDataByGoodsId(item.ID).price);
        }

        Assert.DoesNotContain(item, Market.GetShowGoods());
        // The reset sells the 4 pieces left at the last price, 20, which is the 80 in the sum
        // below.
        Market.ResetMarket();
        game.Wait(1);
        Assert.Equal((tokens - 84 + 10 + 80, false), (Wallet.GetCurrentToken(), Market.IsWarehouseHasGoods()));
    }
}
