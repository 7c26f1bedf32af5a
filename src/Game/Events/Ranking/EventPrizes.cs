/*
 * Turns a prize's type, parameter and count into a change to what the player owns, plus something
 * queued to show for it. Grant picks the route by type, and the simple icons share Queue. Nothing
 * flies or opens here: EventPayout grants first, then broadcasts the flight and opens the chest
 * pool.
 */
using System.Globalization;

namespace Cinderline.Events.Ranking;

/// <summary>The kinds of prize that ranks and stages pay, and how each is granted.</summary>
public static class EventPrizes
{
    public const string Crystal = "crystal";
    public const string TimeJump = "timejump";
    public const string Ticket = "ticket";
    public const string Chest = "chest";
    public const string Asset = "asset";

    /// <summary>
    /// Fixed however large the prize is: 500 crystals still queue 10 icons.
    /// </summary>
    private const int IconsInFlight = 10;
    private const int TimeJumpsInFlight = 2;

    private static FlyingRewardService Flights => Service<FlyingRewardService>();

    /// <summary>The booster's position or the asset's id that a stage names.</summary>
    public static int NumberIn(string parameter) => int.Parse(parameter, CultureInfo.InvariantCulture);

    /// <summary>Grants a prize and queues its flight. Chests are queued for opening instead.</summary>
    public static void Grant(string type, string parameter, int count)
    {
        // The match is exact and case-sensitive; an unlisted type grants nothing and raises no
        // error.
        switch (type)
        {
            case Crystal:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, count, true);
                Queue(SimpleItemSprite.Diamond, Destination.Diamond, FlyItemNum.DiamondNum, IconsInFlight);
                break;
            case Ticket:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_GOLDTICKET, count, true);
                Queue(SimpleItemSprite.Ticket, Destination.Ticket, FlyItemNum.TicketNum, IconsInFlight);
                break;
            case TimeJump:
                Service<PurchaseService>().BuyBoosterItem(NumberIn(parameter), isUseNow: false);
                Queue(SimpleItemSprite.TimeJump, Destination.Shop, FlyItemNum.Variable, TimeJumpsInFlight);
                break;
            case Asset:
                // AddAssets runs while the arguments are evaluated, so the asset is added before
                // its flight is queued, and a false result marks it as new.
                Flights.AddAssetToFlyList(NumberIn(parameter), isNew: !Service<AssetsService>().AddAssets(NumberIn(parameter)));
                break;
            case Chest:
                // A count of 3 pools three chests; at 0 the parameter is not even parsed,
                // otherwise an unknown chest name throws.
                for (var i = 0; i < count; i++)
                {
                    Service<ChestService>().AddChestInPool(Enum.Parse<ChestTypeEnum>(parameter), mapID: 0);
                }

                break;
        }
    }

    private static void Queue(SimpleItemSprite icon, Destination destination, FlyItemNum cap, int amount) =>
        Flights.AddChestItemDataToFlyList(ItemType.FlySimple_Item, [icon], destination, cap, amount, TriggerType.None);
}
