namespace Cinderline.Shop.Storefront.Windows;

/// <summary>One lasting profit multiple and its price in diamonds.</summary>
public sealed class MultipleCell : Shop_Multiplier_Item_wire, IPoolable
{
    private const string QuickRebirthPicture = "shop_QuickRebirth";

    /// <summary>
    /// The lasting multiples that have pictures of their own, named for them ("shop_yongjiushouyi_x3", "Multiple1"), in the booster
    /// table's order (lint's `ChestAndBoosterRule`).
    /// </summary>
    public static readonly ImmutableArray<int> PicturedMultiples = [3, 12, 27, 60];

    private readonly List<Sprite> iconSprites = [];
    private BoosterItem data = new();

    public bool IsInPool { get; set; }

    public void UpdateContent(BoosterItem row)
    {
        data = row;
        ShowName();
        text_Description.Text = MathfDouble.Times(row.RewardNum);
        text_Price.Text = DiamondPrice.Text(row.DiamondCost);
    }

    public void SetIconSp(Sprite sprite) => image_Icon.Sprite = sprite;

    public void BuyItemOrUse()
    {
        ShopAnalytics.OfMultiple(data, "click");
        if (data.RewardType == BoosterTypes.QuickRebirth && Wallet.GetDiamond() >= data.DiamondCost)
        {
            // The booster table keeps such rows out of the shop, so one here is a fault of the table.
            Log.Error($"A quick rebirth cannot be bought here: {data.Id}");
            return;
        }

        DiamondOrders.Offer(data, image_Icon.Sprite);
    }

    protected override void OnCreate()
    {
        Lifetime.On(button_Btn_Buy.Clicked, BuyItemOrUse);
        TakeIcons();
    }

    /// <summary>Our sprites are there from the start, so the icons are taken as the cell is made.</summary>
    private void TakeIcons()
    {
        foreach (var key in PicturedMultiples.Select(multiple => $"shop_yongjiushouyi_x{multiple}").Prepend(QuickRebirthPicture))
        {
            iconSprites.Add(Icon(key));
        }
    }

    /// <summary>The name and the picture; a multiple without a picture of its own keeps the one it has.</summary>
    private void ShowName()
    {
        var isQuickRebirth = data.RewardType == BoosterTypes.QuickRebirth;
        text_Name.Text = isQuickRebirth ? Tr("Boost_rebirth") : TrFormat("Boost_MultipleX", data.RewardNum);
        var picture = isQuickRebirth ? 0 : PicturedMultiples.IndexOf(data.RewardNum) + 1;
        if (isQuickRebirth || picture > 0)
        {
            SetIconSp(iconSprites[picture]);
        }
    }
}
