/*
 * Holds the goods on sale and refills them for a visit or a re-roll. SetShowGoods must run after
 * prices and stock are drawn, since it picks from what is in stock; SetshowGoods then follows each
 * purchase. Both work on the shared config rows, so stock sold here is gone for the re-roll as
 * well.
 */
namespace Cinderline.Economy.Market;

/// <summary>What is on sale at this visit: five usual goods and the station's speciality.</summary>
public sealed class MarketShelf(List<MarketGoodsConfig> goods)
{
    public const int TutorialGoods = 6004;

    private const int TutorialPrice = 17;
    private const int UsualPlaces = 5;

    public List<MarketGoodsConfig> showGoods { get; } = [];

    /// <summary>A re-roll brings back nothing of the shelf that it replaces.</summary>
    public void SetShowGoods(bool isReRange, int localSpeciality)
    {
        // Listed before the shelf is cleared, because a re-roll has to know which goods it
        // replaces.
        var candidates = goods.FindAll(item => item is { IsSpecial: false, CurrentCount: > 0 } && !(isReRange && showGoods.Contains(item)));
        showGoods.Clear();
        if (!IsUnlocked(UnlockFunction.IsFirst_BuyItemInMarket))
        {
            if (Speciality(TutorialGoods) is { } first)
            {
                // Overrides the drawn price until the next visit draws anew.
                first.CurrentPrice = TutorialPrice;
                showGoods.Add(first);
            }

            return;
        }

        var local = Speciality(localSpeciality);
        // A speciality in stock gives five usual goods plus itself; one that is sold out gives its
        // place to a sixth; an unknown one leaves five.
        var places = local is { CurrentCount: <= 0 } ? UsualPlaces + 1 : UsualPlaces;
        while (showGoods.Count < places && candidates.Count > 0)
        {
            showGoods.Add(Dice.Pick(candidates));
            candidates.Remove(showGoods[^1]);
        }

        if (local is { CurrentCount: > 0 })
        {
            showGoods.Add(local);
        }
    }

    /// <summary>Changes an item's stock; it leaves the shelf when none is left.</summary>
    public void SetshowGoods(int goodsId, bool isAdd, int targetNum)
    {
        if (showGoods.Find(item => item.ID == goodsId) is { } shown)
        {
            shown.CurrentCount += isAdd ? targetNum : -targetNum;
            if (shown.CurrentCount <= 0)
            {
                showGoods.Remove(shown);
            }
        }
        else if (isAdd && goods.Find(item => item.ID == goodsId) is { } added)
        {
            // For goods off the shelf the old count is not added to: the stock becomes exactly
            // targetNum.
            added.CurrentCount = targetNum;
            showGoods.Add(added);
        }
    }

    private MarketGoodsConfig? Speciality(int id)
    {
        var found = goods.Find(item => item.IsSpecial && item.ID == id);
        if (found is null)
        {
            Log.Error($"特产商品设置错误 请检查是否存在该ID: {id}");
        }

        return found;
    }
}
