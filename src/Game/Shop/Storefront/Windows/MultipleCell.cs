namespace Cinderline.Shop.Storefront.Windows;

/// <summary>One lasting profit multiple and its price in diamonds.</summary>
public sealed class MultipleCell : Component, IPoolable
{
    private BoosterItem data = new();

    public bool IsInPool { get; set; }

    private Image Picture => Node.Require<Image>("Icon");

    public void UpdateContent(BoosterItem row)
    {
        data = row;
        Node.Require<Label>("Name").Text = TrFormat("Boost_MultipleX", row.RewardNum);
        Node.Require<Label>("Effect/Description").Text = $"x{row.RewardNum}";
        Node.Require<Label>("Btn_Buy/Price/Amount").Text = row.DiamondCost.ToString();
        if (row.RewardNum is 3 or 12 or 27 or 60)
        {
            SetIconSp(Icon($"shop_yongjiushouyi_x{row.RewardNum}"));
        }
    }

    public void SetIconSp(Sprite sprite) => Picture.Sprite = sprite;

    public void BuyItemOrUse()
    {
        ShopAnalytics.OfMultiple(data, "click");
        DiamondOrders.Offer(data, Picture.Sprite);
    }

    protected override void OnCreate() => Lifetime.On(Node.Require<Button>("Btn_Buy").Clicked, BuyItemOrUse);
}
