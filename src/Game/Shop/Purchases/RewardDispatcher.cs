/*
 * Grants rewards read from tables, one at a time through Grant or as a whole list through
 * GrantBundle. Grant switches on the type: currencies go out as broadcasts, while props, liveries,
 * chests, multiples and time jumps are handed to their services once per count. Icons are added to
 * the flying reward service first, and flySubject is raised after them. GrantBundle passes entries
 * to Grant but collects those of type Chest itself, so that the pool is opened once at the end.
 */
namespace Cinderline.Shop.Purchases;

/// <summary>Turns the rewards that tables name into diamonds, tickets, liveries and the rest, and sends their icons flying.</summary>
internal static class RewardDispatcher
{
    private static FlyingRewardService Flights => Service<FlyingRewardService>();

    private static ChestService Chests => Service<ChestService>();

    public static void Grant(RewardTriple reward)
    {
        var (type, argument, count) = reward;
        // A type without a case grants nothing, and that includes Chest, which only GrantBundle
        // handles.
        switch (type)
        {
            case RewardTypes.Crystal or RewardTypes.Diamond:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, count, true);
                Queue(SimpleItemSprite.Diamond, Destination.Diamond, FlyItemNum.DiamondNum, count);
                Flights.flySubject.OnNext("Diamond");
                break;
            case RewardTypes.GoldTicket or RewardTypes.Ticket:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_GOLDTICKET, count, true);
                Queue(SimpleItemSprite.Ticket, Destination.Ticket, FlyItemNum.TicketNum, count);
                Flights.flySubject.OnNext("Ticket");
                break;
            case RewardTypes.Gold:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, (double)count, true);
                break;
            case RewardTypes.Prop:
                Repeat(count, () => Service<PropsService>().AddProp(argument));
                Queue(SimpleItemSprite.TimeJump, Destination.Shop, FlyItemNum.Variable, count);
                break;
            case RewardTypes.Asset:
                Repeat(count, () => AddLivery(int.Parse(argument)));
                Flights.flySubject.OnNext("ChestReward");
                break;
            case RewardTypes.FreeChest or RewardTypes.SpecialChest:
                // The type doubles as the chest kind here, so "free" and "special" must be names
                // in ChestTypeEnum.
                QueueChests(type, count);
                Chests.InChestPoolOpenChest_Void();
                break;
            case RewardTypes.Multips:
                Repeat(count, () => Service<PurchaseService>().BuyMultipItem(int.Parse(argument)));
                break;
            case RewardTypes.TimeJump:
                // The argument is a position in the booster list: "TimeJump,2,3" stocks the item
                // at index 2 three times.
                Repeat(count, () => Service<PurchaseService>().BuyBoosterItem(int.Parse(argument), isUseNow: false));
                Queue(SimpleItemSprite.TimeJump, Destination.Shop, FlyItemNum.Variable, count);
                Flights.flySubject.OnNext("TimeJump");
                break;
        }
    }

    /// <summary>Grants the rewards of a pack, gift or rebate, and opens all its chests in one go. True when it held any.</summary>
    public static bool GrantBundle(List<RewardTriple> rewards)
    {
        var holdsChests = false;
        foreach (var reward in rewards)
        {
            if (reward.Argu1 == RewardTypes.Chest)
            {
                QueueChests(reward.Argu2, reward.Argu3);
                holdsChests = true;
            }
            else
            {
                Grant(reward);
            }
        }

        // Opened after the loop, when the other rewards are already granted. Entries of type
        // "free" or "special" went through Grant, which opens the pool itself and leaves this flag
        // alone.
        if (holdsChests)
        {
            Chests.InChestPoolOpenChest();
        }

        return holdsChests;
    }

    /// <summary>
    /// The livery is added while the arguments are evaluated, before its icon is listed; AddAssets
    /// returning false marks it as new.
    /// </summary>
    private static void AddLivery(int id) => Flights.AddAssetToFlyList(id, isNew: !Service<AssetsService>().AddAssets(id));

    /// <summary>
    /// Enum.Parse is case-sensitive and throws on an unknown kind, but only if the count is above
    /// zero.
    /// </summary>
    private static void QueueChests(string kind, int count) =>
        Repeat(count, () => Chests.AddChestInPool(Enum.Parse<ChestTypeEnum>(kind), 0));

    private static void Queue(SimpleItemSprite icon, Destination destination, FlyItemNum cap, int count) =>
        Flights.AddChestItemDataToFlyList(ItemType.FlySimple_Item, [icon], destination, cap, count, TriggerType.None);

    /// <summary>
    /// A count of zero or less grants nothing, so an entry without a count, such as "Asset,3", adds
    /// no livery.
    /// </summary>
    private static void Repeat(int count, Action grant)
    {
        for (var i = 0; i < count; i++)
        {
            grant();
        }
    }
}
