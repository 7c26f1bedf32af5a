namespace Cinderline.Economy.Market;

/// <summary>The price band of a kind of goods; also the index into its weights.</summary>
public enum eMarketGoodsTypeProfitSpace
{
    Low_Weight,
    Usually_Weight,
    High_Weight,
    None,
}
