namespace Cinderline.Economy.Market;

/// <summary>The goods in the warehouse, by goods id.</summary>
[DataStruct("TradeSaveData", "ZoRavovUrodu.TradeSaveData")]
public sealed class TradeSaveData : WrappedRecord<TradeSaveData.Stored>
{
    public OrderedDictionary<int, TradeBase> _dic = [];

    protected override void Restore(Stored stored) => _dic = stored.dataList.ToDic();

    protected override Stored Store() => new() { dataList = new(_dic) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class Stored
    {
        public SerializationDictionary<int, TradeBase> dataList = new();
    }
}

/// <summary>A holding of one item.</summary>
public sealed class TradeBase
{
    [RowOf<MarketGoodsConfigs>] public int GoodsId;
    public int HoldNum;

    /// <summary>The average price paid.</summary>
    public int price;

    public double totalPrice;
}
