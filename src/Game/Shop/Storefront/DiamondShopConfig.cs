namespace Cinderline.Shop.Storefront;

/// <summary>The bundles of diamonds on sale; an item's id is its position.</summary>
[ConfigStruct("DiamondShopData", GetCusAdressEnum.Entries.DiamondShopData)]
public sealed class DiamondShopConfig(string json) : BasicDataEntity
{
    public List<DiamondItem> configs { get; } = Rows<DiamondItem>(json);
}

/// <summary>One bundle of diamonds.</summary>
public sealed class DiamondItem
{
    public int Id;

    /// <summary>The store's name for the bundle.</summary>
    public string ProductionName = "";

    public string ProductType = "";
    public float CashCost;
    public int GetDiamondNum;
    public int GetMoneyJumpDay;

    // What the bundle takes and gives where it is sold for adverts.
    public int AdsWatchNum;
    public int AdsGetDiamond;
    public string AdsName = "";
    public string DiscountText = "";

    /// <summary>The key of the bundle's sprite.</summary>
    public string Picture => $"shop_27_zuanshi_{Id + 1}";
}
