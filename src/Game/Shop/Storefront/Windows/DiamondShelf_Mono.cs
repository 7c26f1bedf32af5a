namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The six bundles of diamonds, in the shop and in the diamond window.</summary>
public sealed class DiamondShelf_Mono : Component
{
    public void Fill(bool isInShopPanel)
    {
        var purchases = Service<PurchaseService>();
        foreach (var (index, item) in purchases.DiamondShopInfoList.Index())
        {
            var cell = Node.Require<Shop_Crystal_Item_Mono>($"Shop_Crystal_Item_{index}");
            cell.ShowInfo(item, isInShopPanel);
            cell.SetIconSp(Icon(item.Picture));
            cell.Node.Find("ADS")?.SetActive(!purchases.IsBuild());
        }
    }
}
