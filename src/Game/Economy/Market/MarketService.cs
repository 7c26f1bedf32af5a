namespace Cinderline.Economy.Market;

/// <summary>The trade market of a station stop: prices, the shelf, buying and selling.</summary>
[Observer("MarketService")]
public sealed class MarketService : BasicGameService
{
    public readonly Subject<string> UpdateTradePanelSub = new();

    /// <summary>Warehouse places granted on top of those bought.</summary>
    public int cardStoreHouseAddition;

    public override void OnStart()
    {
        // TODO
    }

    public bool IsWarehouseHasGoods() => Record<TradeSaveData>()._dic.Count > 0;

    public eMarketGoodsTypeProfitSpace GetGoodsTypeProfitSpace(string type)
    {
        // TODO
        return eMarketGoodsTypeProfitSpace.None;
    }
}
