namespace Cinderline.Platform.Store;

/// <summary>Stands in for a store: it asks the player to confirm, and takes no money.</summary>
public sealed class FreeStore : IStore
{
    /// <summary>While set, every purchase fails without the player being asked.</summary>
    public bool Fails { get; set; }

    /// <summary>What the player is being asked to buy, if anything.</summary>
    public StoreGoods? OnOffer { get; private set; }

    public void Purchase(StoreGoods goods, Action<bool> finished)
    {
        if (Fails || OnOffer is not null)
        {
            After.Frames(1).Subscribe(_ => finished(false));
            return;
        }

        OnOffer = goods;
        Sheet.Open<StoreSheet>(StoreSheet.TemplateKey, bought =>
        {
            OnOffer = null;
            Log.Info($"store: {goods.Id} {(bought ? "bought" : "cancelled")}");
            finished(bought);
        }).Show(goods);
    }
}
