/*
 * Keeps a row of up to six chest items in step with the chest service's list. Follow rebuilds the
 * row and subscribes to additions, removals and visibility; Add and Remove then adjust it. Items
 * come from a pool through a subscription held in the bag given to Follow, so Follow must run
 * before anything is placed.
 */
namespace Cinderline.Screens.Hud;

/// <summary>The first few of the chests that flyers have left, in a row above the menu bar.</summary>
internal sealed class ChestBar(Node bar)
{
    internal const int Slots = 6;

    private readonly List<UFOChestItem> uFOChestItems = [];
    private CompositeDisposable showing = [];
    /// <summary>
    /// Counts slots given out, while uFOChestItems grows only when a pooled item is delivered, so
    /// the two can differ for a while.
    /// </summary>
    private int curActiveUFOChestCount;

    private static List<UFOBaseUserData> Chests => Service<UFOChestService>().ufoUserData;

    public void Follow(CompositeDisposable bag)
    {
        showing = bag;
        // Items from an earlier Follow go back to the pool first, or the row would show them
        // twice.
        uFOChestItems.ForEach(Recycle);
        uFOChestItems.Clear();
        curActiveUFOChestCount = Math.Min(Chests.Count, Slots);
        foreach (var chest in Chests.Take(Slots))
        {
            Place(chest, arrives: false);
        }

        var service = Service<UFOChestService>();
        bag.On(service.ufoChestAddSub, chest => Add(chest, fromRemoval: false));
        bag.On(service.ufoChestRemoveSub, Remove);
        // The value means shown: true activates the items, whatever the subject's name suggests.
        bag.On(service.ufoChestHidenSub, isShown => uFOChestItems.ForEach(item => item.SetActive(isShown)));
    }

    private static void Recycle(UFOChestItem item)
    {
        item.ReSet();
        ObjectPools.RecycleMono(item);
    }

    private void Add(UFOBaseUserData chest, bool fromRemoval)
    {
        chest.isMoreThenSix = curActiveUFOChestCount >= Slots;
        if (!chest.isMoreThenSix)
        {
            curActiveUFOChestCount++;
            // With six chests left after a removal, 6 > 5 marks the one moving up; a sixth chest
            // newly added gives 6 > 6 and isn't marked.
            chest.isViewOutToIn = Chests.Count > (fromRemoval ? Slots - 1 : Slots);
        }

        Place(chest, arrives: true);
    }

    private void Place(UFOBaseUserData chest, bool arrives) => showing.On(ObjectPools.AllocateMono<UFOChestItem>(), item =>
    {
        item.Node.SetParent(bar);
        item.Node.LocalPosition = Vector3.Zero;
        item.Node.LocalScale = Vector3.One;
        item.Init(chest, uFOChestItems.Count, arrives);
        // A chest beyond the sixth still gets an item, but it isn't kept in the row.
        if (!chest.isMoreThenSix)
        {
            uFOChestItems.Add(item);
        }
    });

    private void Remove(UFOBaseUserData chest)
    {
        if (uFOChestItems.Find(item => item.data.IsSameChest(chest)) is { } leaving)
        {
            uFOChestItems.Remove(leaving);
            Recycle(leaving);
            curActiveUFOChestCount--;
            // The remaining items are renumbered from 0 to close the gap.
            foreach (var (slot, item) in uFOChestItems.Index())
            {
                item.Store(slot);
            }
        }
        else
        {
            Log.Error($"不存在此ID_{chest.ID}_的UFO宝箱个体");
        }

        // With nine chests left and five slots filled, the chest at index 5 moves up. If no item
        // was found above, the count is unchanged.
        if (curActiveUFOChestCount < Math.Min(Chests.Count, Slots))
        {
            Add(Chests[curActiveUFOChestCount], fromRemoval: true);
        }
    }
}
