/*
 * Turns one reward entry of a mail into granted goods. RewardDealWith chooses by the kind string:
 * diamonds and gold tickets are broadcast once with the whole amount, while the other known kinds
 * go through GrantOne, once per unit. Whether a mail was claimed before is the caller's concern;
 * MailsService.Claim sets its flag before it calls here.
 */
namespace Cinderline.Progression.Mail;

/// <summary>The kinds of reward that a mail can carry, and how each is granted.</summary>
public static class MailRewards
{
    public const string Diamond = "Diamond";
    public const string TimeJump = "TimeJump";
    public const string GoldTicket = "GoldTicket";
    public const string Multiple = "Multiple";
    public const string Asset = "Asset";
    /// <summary>
    /// Lower case, unlike the other kinds. The match is case-sensitive, so "Prop" in a mail would
    /// end in the error case.
    /// </summary>
    public const string Prop = "prop";

    private static FlyingRewardService Flights => Service<FlyingRewardService>();

    /// <summary>Grants one reward and queues its flight. False for a kind that does not exist.</summary>
    public static bool RewardDealWith(RewardDateEmail reward)
    {
        var (argument, count) = (reward.RewardContext, reward.RewardNum);
        switch (reward.RewardType)
        {
            case Diamond:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, count, true);
                Queue(SimpleItemSprite.Diamond, Destination.Diamond, FlyItemNum.DiamondNum, count);
                return true;
            case GoldTicket:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_GOLDTICKET, count, true);
                Queue(SimpleItemSprite.Ticket, Destination.Ticket, FlyItemNum.TicketNum, count);
                return true;
            case TimeJump or Multiple or Asset or Prop:
                // The count means repeats here: a TimeJump with argument 60 and count 2 adds a
                // 60-minute booster twice. A count of 0 grants nothing and still returns true.
                for (var i = 0; i < count; i++)
                {
                    GrantOne(reward.RewardType, argument);
                }

                return true;
            default:
                Log.Error($"============= 没有这个奖励类型 {reward.RewardType} =================");
                return false;
        }
    }

    /// <summary>Two of some kind, for test mails.</summary>
    public static RewardDateEmail Sample()
    {
        var (kind, argument) = Dice.Pick([(Diamond, 0), (TimeJump, 60), (GoldTicket, 0), (Multiple, 3), (Asset, 2), (Prop, 1)]);
        return new() { RewardType = kind, RewardContext = argument, RewardNum = 2 };
    }

    private static void GrantOne(string kind, int argument)
    {
        switch (kind)
        {
            case TimeJump:
                Service<PurchaseService>().AddMailBoosterItem(argument);
                Queue(SimpleItemSprite.TimeJump, Destination.Shop, FlyItemNum.Variable, 1);
                break;
            case Multiple:
                Service<PurchaseService>().BuyMultipItem(argument);
                break;
            case Asset:
                // The asset is added while the arguments are evaluated, so before its flight is
                // queued; a false result from AddAssets marks it as new.
                Flights.AddAssetToFlyList(argument, isNew: !Service<AssetsService>().AddAssets(argument));
                break;
            // Only Prop gets here, because RewardDealWith lets four kinds through and three have
            // cases above. A kind added there but not here would be granted as a prop.
            default:
                Service<PropsService>().AddProp(argument);
                Flights.AddPropToFlyList(argument);
                break;
        }
    }

    private static void Queue(SimpleItemSprite icon, Destination destination, FlyItemNum cap, int amount) =>
        Flights.AddChestItemDataToFlyList(ItemType.FlySimple_Item, [icon], destination, cap, amount, TriggerType.None);
}
