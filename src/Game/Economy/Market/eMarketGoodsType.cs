namespace Cinderline.Economy.Market;

/// <summary>The kinds of goods that are traded.</summary>
public enum eMarketGoodsType
{
    Food,
    Clothing,
    Material,
    DailyUse,
    Luxuries,
}
