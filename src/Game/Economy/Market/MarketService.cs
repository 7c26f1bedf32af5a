/*
 * Runs the market from one station stop to the next. OnStart builds the price drawer and the shelf
 * on the config rows, and each ReadyStop calls ActiveMarket, which draws prices, fills the shelf
 * and then works out the news. A purchase or sale changes the holdings, the warehouse count and
 * the tokens, and sends a signal on UpdateTradePanelSub. Prices and stock live in the shared
 * config rows, so MarketPrices, MarketShelf and this class see each other's changes at once.
 */
namespace Cinderline.Economy.Market;

/// <summary>The trade market of a station stop. Whoever calls it checks the player's tokens, room and holdings first.</summary>
[Observer("MarketService")]
public sealed class MarketService : BasicGameService
{
    /// <summary>The market's window, which the game does not have.</summary>
    public const string WindowTag = "UI_Trade_Panel";

    private const string Update = "update";
    private const int ReRangesPerVisit = 1;

    public readonly Subject<string> UpdateTradePanelSub = new();

    /// <summary>Factors on the margin of a sale, by kind of goods.</summary>
    public readonly Dictionary<string, double> cardRangeGoodsSellAddition = [];

    /// <summary>
    /// Factors by kind of goods that multiply with those above; a kind without an entry counts as
    /// 1.
    /// </summary>
    public readonly Dictionary<string, double> cardGoodsSellAddition = [];

    /// <summary>
    /// One factor for all kinds; anything below 1, such as the initial 0, counts as 1.
    /// </summary>
    public double cardAllGoodsSellAddition;

    /// <summary>Warehouse places granted on top of those bought.</summary>
    public int cardStoreHouseAddition;

    private MarketPrices prices = new([]);
    private int reRangeGoodsCount;

    public MarketShelf Shelf { get; private set; } = new([]);

    private static List<MarketGoodsConfig> marketGoodsConfigs => Table<MarketGoodsConfigs>().configs;

    private static List<MarketGoodsTypeConfig> marketGoodsTypeConfigs => Table<MarketGoodsTypeConfigs>().configs;

    private static OrderedDictionary<int, TradeBase> tradeDataList => Record<TradeSaveData>()._dic;

    private static int LocalSpeciality => Service<StationService>().currentSiteConfig?.SpecialGoods ?? 0;

    public override void OnStart()
    {
        prices = new(marketGoodsTypeConfigs);
        Shelf = new(marketGoodsConfigs);
        Subscriptions.On(Service<StationService>().StationState.Where(stage => stage == StationStage.ReadyStop), ActiveMarket);
    }

    public void ActiveMarket()
    {
        reRangeGoodsCount = 0;
        // Prices come first because the shelf admits only usual goods whose freshly drawn stock is
        // above zero.
        prices.Draw(marketGoodsConfigs, LocalSpeciality);
        Shelf.SetShowGoods(isReRange: false, LocalSpeciality);
        var news = Service<NewsService>();
        news.ResetNewsResult();
        news.RomdonNews(marketGoodsConfigs);
        news.CalculateFinalResult();
    }

    public void ReRangeShowGoods()
    {
        // Prices are not drawn again; only the choice of goods changes. The count is not tested
        // here, so the caller has to ask IsCanReRangeGoods first.
        Shelf.SetShowGoods(isReRange: true, LocalSpeciality);
        reRangeGoodsCount++;
    }

    public bool IsCanReRangeGoods() => GetReRangeGoodsCount() > 0;

    public int GetReRangeGoodsCount() => ReRangesPerVisit - reRangeGoodsCount;

    public void BuyGoods(int goodsId, int buyNum)
    {
        if (buyNum <= 0)
        {
            return;
        }

        if (GetShowGoods().Find(shown => shown.ID == goodsId) is not { } item)
        {
            Log.Error($"没有{goodsId}的商品");
            return;
        }

        SetHoldGoodsDic(goodsId, true, buyNum, item.CurrentPrice);
        Shelf.SetshowGoods(goodsId, false, buyNum);
        Wallet.AddOrSubExtraCurrentStoreHouse(buyNum, isAdd: true);
        Wallet.AddOrSubTradeToken((double)buyNum * item.CurrentPrice, isAdd: false);
        UpdateTradePanelSub.OnNext(Update);
        TradeReports.Bought(item, IsNewsRectiveGoods(item));
    }

    public void SellGoods(int goodsId, int sellNum)
    {
        if (sellNum <= 0)
        {
            return;
        }

        // Read before the holding shrinks, because a holding that is sold out is removed and would
        // then read as price 0.
        var paid = GetGoodsSaveDataByGoodsId(goodsId).price;
        var item = GetGoodsByGoodsId(goodsId);
        SetHoldGoodsDic(goodsId, false, sellNum, item.CurrentPrice);
        Wallet.AddOrSubExtraCurrentStoreHouse(sellNum, isAdd: false);
        var margin = item.CurrentPrice - paid;
        // The card factors raise a gain but leave a loss as it is. Three units bought at 100 with
        // a factor of 1.2 bring (1.2 * 50 + 100) * 3 = 480 at a price of 150, and (-20 + 100) * 3
        // = 240 at 80.
        var amount = ((margin >= 0 ? GetSellAddition(item.TYPE) : 1) * margin + paid) * sellNum;
        if (amount > 0)
        {
            FlyTokens(amount);
        }

        TradeReports.Sold(item, IsNewsRectiveGoods(item), margin);
        Wallet.AddOrSubTradeToken(amount, isAdd: true);
        UpdateTradePanelSub.OnNext(Update);
    }

    /// <summary>Sells all that the warehouse holds.</summary>
    public void ResetMarket() => tradeDataList.Values.ToList().ForEach(held => SellGoods(held.GoodsId, held.HoldNum));

    public List<MarketGoodsConfig> GetShowGoods() => Shelf.showGoods;

    public bool IsWarehouseHasGoods() => tradeDataList.Count > 0;

    public TradeBase GetGoodsSaveDataByGoodsId(int goodsId) => tradeDataList.GetValueOrDefault(goodsId) ?? new();

    public MarketGoodsConfig GetGoodsByGoodsId(int goodsId) => marketGoodsConfigs.Find(item => item.ID == goodsId) ?? new();

    public MarketGoodsTypeConfig? GetGoodsTypeConfig(int typeID) => marketGoodsTypeConfigs.Find(type => type.ID == typeID);

    public int GetRangeGoodsTypeID() => Dice.Pick(marketGoodsTypeConfigs).ID;

    public eMarketGoodsTypeProfitSpace GetGoodsTypeProfitSpace(string type)
    {
        // None can mean either an unknown kind or a kind not drawn yet; only the unknown kind is
        // logged.
        if (prices.theRoundAllocationTypeProfitSpace.TryGetValue(type, out var band))
        {
            return band;
        }

        Log.Error($"获取商品类型价格区间失败 请检查输入类型是否正确: {type}");
        return eMarketGoodsTypeProfitSpace.None;
    }

    public bool IsNewsRectiveGoods(MarketGoodsConfig item) =>
        Service<NewsService>().FinalResult.Exists(news => news.GoodsId == item.ID || news.typeStr == item.TYPE);

    /// <summary>
    /// With 1.5 for the kind, 2 from cardGoodsSellAddition and cardAllGoodsSellAddition at 0, the
    /// factor is 1.5 * 2 * 1 = 3.
    /// </summary>
    public double GetSellAddition(string goodsType) => cardRangeGoodsSellAddition.GetValueOrDefault(goodsType, 1)
        * cardGoodsSellAddition.GetValueOrDefault(goodsType, 1) * Math.Max(1, cardAllGoodsSellAddition);

    public int GetCardStoreHouseAddition() => cardStoreHouseAddition;

    /// <summary>A sale leaves a holding's costs as they are, so a later purchase averages all that was ever paid for it.</summary>
    public void SetHoldGoodsDic(int goodsId, bool isAddOrSub, int buyNum, int price)
    {
        var held = GetGoodsSaveDataByGoodsId(goodsId);
        held.HoldNum += isAddOrSub ? buyNum : -buyNum;
        if (held.HoldNum <= 0)
        {
            // Removal also drops totalPrice, so a later purchase starts a new average.
            tradeDataList.Remove(goodsId);
        }
        else if (isAddOrSub)
        {
            held.GoodsId = goodsId;
            held.totalPrice += (double)buyNum * price;
            // Ten bought at 20 and then five at 31 make 355 over 15, and the cast cuts 23.67 to
            // 23.
            held.price = (int)(held.totalPrice / held.HoldNum);
            tradeDataList[goodsId] = held;
        }
    }

    private static void FlyTokens(double amount)
    {
        // The upper bounds are open: 999 sends 20 icons, 1000 sends 30 and 5000 sends 40.
        var icons = amount switch
        {
            < 1000 => 20,
            < 5000 => 30,
            _ => 40,
        };
        var flights = Service<FlyingRewardService>();
        flights.AddChestItemDataToFlyList(ItemType.FlySimple_Item, [SimpleItemSprite.Token], Destination.Token, FlyItemNum.TicketNum, icons, TriggerType.None);
        flights.flySubject.OnNext(nameof(Destination.Token));
    }
}
