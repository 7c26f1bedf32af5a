/*
 * Turns a quest's reward_type into a grant and a flight of icons. IsKnown and JudgeRewardType read
 * booster and chest types through the same two parsers, so both accept the same strings. A type
 * that neither parser nor constant matches falls through the switch and grants nothing.
 */
namespace Cinderline.Progression.Quests;

/// <summary>The kinds of reward that a quest can pay, and how each is granted.</summary>
public static class QuestRewards
{
    public const string Cash = "Cash";
    public const string Crystal = "Crystal";
    public const string GoldTicket = "goldTicket";
    public const string BuildPoint = "BuildPoint";

    /// <summary>Followed by the booster's id.</summary>
    public const string Booster = "boosterItem";

    /// <summary>
    /// Given to Fly in place of the amount of cash, which is a double and need not fit the int that
    /// Fly takes.
    /// </summary>
    private const int CashIcons = 150;

    public static bool IsKnown(string type) =>
        type is Cash or Crystal or GoldTicket or BuildPoint || BoosterOf(type) is not null || ChestOf(type) is not null;

    /// <summary>Grants the quest's reward and sends its icons flying. A chest reward is one chest, whatever the amount.</summary>
    public static void JudgeRewardType(JsonData_Mission quest)
    {
        // The cast drops any fraction, so 2.9 counts as 2. Cash goes by the full double instead.
        var count = (int)quest.RewardAmount();
        switch (quest.reward_type)
        {
            case Cash:
                Wallet.AddOrSubMoney_Mission(quest.RewardAmount(), isAdd: true, isMission: true);
                Fly([SimpleItemSprite.Money, SimpleItemSprite.Coin], Destination.Money, FlyItemNum.MoneyNum, CashIcons, TriggerType.UFO);
                break;
            case Crystal:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, count, true);
                Fly([SimpleItemSprite.Diamond], Destination.Diamond, FlyItemNum.DiamondNum, count, TriggerType.None);
                break;
            case GoldTicket:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_GOLDTICKET, count, true);
                Fly([SimpleItemSprite.Ticket], Destination.Ticket, FlyItemNum.TicketNum, count, TriggerType.UFO);
                break;
            case BuildPoint:
                Player.BuildPointValue += count;
                Fly([SimpleItemSprite.BuildPoint], Destination.BuildPoint, FlyItemNum.Variable, count, TriggerType.None);
                break;
            // The pattern tests and captures in one step: the case is taken only if an id was
            // parsed, and that id is then the booster granted.
            case var type when BoosterOf(type) is { } booster:
                Service<BuffsDataService>().AddTimeJump(booster, count);
                Fly([SimpleItemSprite.TimeJump], Destination.Shop, FlyItemNum.Variable, count, TriggerType.Turntable);
                break;
            case var type when ChestOf(type) is { } chest:
                Win.Open<UI_OpenChest_Panel_Logic>(Tags.UI_OpenChest_Panel, window => window.OpenChest(chest));
                break;
        }
    }

    /// <summary>
    /// The id is what follows the first 'm'. In "boosterItem3" that letter is at index 10, so
    /// parsing starts at 11 and gives 3. "boosterItem" alone leaves nothing to parse and gives
    /// null, which makes the type unknown.
    /// </summary>
    private static int? BoosterOf(string type) =>
        type.Contains(Booster, StringComparison.Ordinal) && int.TryParse(type.AsSpan(type.IndexOf('m') + 1), out var id) ? id : null;

    /// <summary>
    /// The match is exact and case-sensitive. The reward names differ from the enum's:
    /// "chestPrecious" opens the regular chest and "chestDeluxe" the special one.
    /// </summary>
    private static ChestTypeEnum? ChestOf(string type) => type switch
    {
        "chestFree" => ChestTypeEnum.free,
        "chestPrecious" => ChestTypeEnum.regular,
        "chestDeluxe" => ChestTypeEnum.special,
        _ => null,
    };

    private static void Fly(SimpleItemSprite[] icons, Destination destination, FlyItemNum cap, int count, TriggerType trigger)
    {
        var request = new SimpleItemArgs(ItemType.FlySimple_Item, icons, destination, cap, count);
        // The request is put on the list before the second broadcast starts the flight. That one
        // names only the first icon, so icons must hold at least one.
        TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLIST, request, trigger);
        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, icons[0].ToString());
    }
}
