namespace Cinderline.Shop.Storefront.Windows;

/// <summary>One bundle of diamonds and its price.</summary>
public sealed class Shop_Crystal_Item_Mono : Shop_Crystal_Item_wire
{
    /// <summary>The id of the largest bundle, whose cell shows what its template says.</summary>
    public const int FilledByTemplate = 5;

    private DiamondItem? item;
    private bool isInShopPanel;
    private bool forAdverts;

    /// <summary>The text of a badge that the row leaves off.</summary>
    public const string NoBadge = "null";

    public void ShowInfo(DiamondItem config, bool isInShopPanel) => ShowInfo(config, isInShopPanel, Service<PurchaseService>().IsBuild());

    /// <summary>Shows the bundle for its price, or <paramref name="forAdverts"/> as the reward for so many adverts.</summary>
    public void ShowInfo(DiamondItem config, bool isInShopPanel, bool forAdverts)
    {
        (item, this.isInShopPanel, this.forAdverts) = (config, isInShopPanel, forAdverts);
        if (config.Id == FilledByTemplate)
        {
            // Its price and its diamonds are still written as every other cell's are.
            text_Buy_Text.Text = StoreSales.PriceText(config.CashCost);
            text_CrystalNum.Text = MathfDouble.Plus(config.GetDiamondNum);
            return;
        }

        text_Name.Text = Tr($"GemShop_Itemname{config.Id + 1}");
        image_Label.Node.SetActive(forAdverts && config.DiscountText != NoBadge);
        if (!forAdverts)
        {
            image_AdsIcon.Node.SetActive(false);
            text_Buy_Text.Node.SetActive(true);
            text_Buy_Text.Text = StoreSales.PriceText(config.CashCost);
            text_CrystalNum.Text = MathfDouble.Plus(config.GetDiamondNum);
            return;
        }

        var purchases = Service<PurchaseService>();
        var canCollect = purchases.IsCanGetAdsDiamondReward(config.Id);
        var picture = canCollect ? GetCusAdressEnum.Entries.commonBtnup_yinying_1 : GetCusAdressEnum.Entries.commonBtnup_0;
        button_Btn_Buy.Image.Sprite = Icon(ResManager.GetEnumStr(picture));
        text_Buy_Text.Node.SetActive(canCollect);
        text_Buy_Text.Text = Tr("shop_takeGem");
        image_AdsIcon.Node.SetActive(!canCollect);
        text_adsTips.Text = MathfDouble.OutOf(purchases.GetCurrentShowAdsNum(config.Id), config.AdsWatchNum);
        text_CrystalNum.Text = MathfDouble.Plus(config.AdsGetDiamond);
        text_LabelText.Text = config.DiscountText;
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
            Service<PurchaseService>().PruchasingItem(item, image_Icon.Node.Position, isInShopPanel, forAdverts);
        }
    }

    protected override void OnCreate() => Lifetime.On(button_Btn_Buy.Clicked, pruchasingItem);
}
