namespace Cinderline.Shop.Storefront.Windows;

/// <summary>One bundle of diamonds and its price.</summary>
public sealed class Shop_Crystal_Item_Mono : Shop_Crystal_Item_wire
{
    /// <summary>The id of the largest bundle, whose cell shows what its template says.</summary>
    public const int FilledByTemplate = 5;

    private DiamondItem? item;
    private bool isInShopPanel;

    public void ShowInfo(DiamondItem config, bool isInShopPanel)
    {
        (item, this.isInShopPanel) = (config, isInShopPanel);
        if (config.Id != FilledByTemplate)
        {
            text_Name.Text = Tr($"GemShop_Itemname{config.Id + 1}");
            text_Buy_Text.Text = TrFormat("GemShop_price", config.CashCost);
            text_CrystalNum.Text = $"+{config.GetDiamondNum}";
        }
    }

    public void SetIconSp(Sprite sprite)
    {
        if (item?.Id != FilledByTemplate)
        {
            image_Icon.Sprite = sprite;
        }
    }

    public void pruchasingItem()
    {
        if (item is not null)
        {
            Service<PurchaseService>().PruchasingItem(item, image_Icon.Node.Position, isInShopPanel);
        }
    }

    protected override void OnCreate() => Lifetime.On(button_Btn_Buy.Clicked, pruchasingItem);
}
