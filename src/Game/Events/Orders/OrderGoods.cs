/*
 * Counts the picked-up goods by key in the order save record, and supplies the pieces to lay along
 * the track. The counting methods are static and share that record, while the templates belong to
 * the instance and are replaced when the region changes.
 */
namespace Cinderline.Events.Orders;

/// <summary>The goods that lie along the track, and those that the player has picked up.</summary>
public sealed class OrderGoods
{
    private const int KindsPerRegion = 2;
    private const int TestStock = 1000;

    /// <summary>
    /// Matches no region, as they count from 0, so the first GetOrderItems starts a load.
    /// </summary>
    private int curCreateID = -1;

    /// <summary>The templates of the current region's goods, once loaded.</summary>
    public List<Template> OrderCollect { get; private set; } = [];

    private static List<CollectItemData> Held => Record<OrderSaveData>()._data.collectItemDatas;

    public static void AddCollectItem(string key, int count = 1)
    {
        if (Stock(key) is { } stock)
        {
            stock.itemNum += count;
        }
        else
        {
            Held.Add(new() { orderItemKey = key, itemNum = count });
        }
    }

    public static void AddAllCollectItem()
    {
        foreach (var key in Enumerable.Range(0, (int)eRegionType.Count).SelectMany(KeysOf))
        {
            AddCollectItem(key, TestStock);
        }
    }

    public static int GetTargetCollectNum(string key) => Stock(key)?.itemNum ?? 0;

    /// <summary>
    /// Takes all or nothing: with 5 held, a request for 7 leaves 5 and reports no failure, so
    /// callers check the stock first.
    /// </summary>
    public static void ReduceTargetCollectNum(string key, int count)
    {
        if (Stock(key) is { } stock && stock.itemNum >= count)
        {
            stock.itemNum -= count;
        }
    }

    /// <summary>A piece of each of the region's goods; none while their templates load.</summary>
    public List<Node> GetOrderItems()
    {
        if ((int)Player.CurrentRegion != curCreateID)
        {
            curCreateID = (int)Player.CurrentRegion;
            // The callbacks keep this list, so a load that ends after another region change cannot
            // add to the newer region's goods.
            var loaded = OrderCollect = [];
            foreach (var key in KeysOf(curCreateID))
            {
                ResManager.Inst.LoadAssetAsync<Template>(key, (template, handle) =>
                {
                    loaded.Add(template);
                    ResManager.Inst.Release(handle);
                });
            }
        }

        return OrderCollect.ConvertAll(template => template.Instantiate());
    }

    /// <summary>
    /// Region 3 gives "OrderCollect_Map3_0" and "OrderCollect_Map3_1"; saved stocks are found by
    /// such keys.
    /// </summary>
    private static IEnumerable<string> KeysOf(int region) => Enumerable.Range(0, KindsPerRegion).Select(kind => $"OrderCollect_Map{region}_{kind}");

    private static CollectItemData? Stock(string key) => Held.Find(stock => stock.orderItemKey == key);
}
